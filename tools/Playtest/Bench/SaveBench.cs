/*
 * Times saving a late game against writing the same number of bytes plainly to the same folder.
 * Both are done 100 times, and the median save may exceed the median plain write by a fixed
 * allowance.
 */
using System.Diagnostics;

namespace SixHeroes.Playtest;

static class SaveBench
{
    const double MillisecondsAllowed = 10;

    public static void Run()
    {
        using var game = TestGame.Start(Saves.Late);
        var bytes = File.ReadAllBytes(game.SavePath);
        var plainPath = Path.Combine(game.Settings.DataDir, "plain");

        // In turns, so that both meet the same moods of the disk.
        var times = Enumerable.Range(0, 100)
            .Select(_ => (Save: Time(PubData.SavePlayerData), Plain: Time(WritePlainly)))
            .ToList();
        var (save, floor) = (times.Select(time => time.Save).Median(), times.Select(time => time.Plain).Median());
        // The goal moves with the disk: a floor of 4 ms allows 14 ms.
        var (stored, goal) = (game.Player.ibags.Sum(page => page.Count), floor + MillisecondsAllowed);
        Report.Heading("Saving, against a plain write and flush");
        Report.Row(
            $"{game.Player.roles.Count} heroes, {stored} stored pieces, {bytes.Length >> 10} KB: median",
            $"{save:0.00} ms", $"{floor:0.00} ms", $"≤ {goal:0.00} ms", save <= goal);

        // The bytes were read once before the timing, so only creating, writing and flushing
        // count. Flushing to disk makes the write wait for the device; otherwise it could end in
        // the system's cache and the floor would be too low.
        void WritePlainly()
        {
            using var file = File.Create(plainPath);
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
    }

    static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
