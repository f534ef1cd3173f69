using System.Diagnostics;

namespace SixHeroes.Playtest;

/// <summary>A process runs one game at a time, so a long table is shared out among copies of this program.</summary>
static class Workers
{
    /// <summary>Tells a copy which rows are its own, as "index/copies".</summary>
    const string ShareVariable = "PLAYTEST_SHARE";

    /// <summary>Prints one line for each row, in order.</summary>
    /// <returns>The exit code: 1 if a line is marked as missed, or if a copy failed.</returns>
    public static int Print<T>(IReadOnlyList<T> rows, Func<T, string> measure)
    {
        if (Environment.GetEnvironmentVariable(ShareVariable)?.Split('/') is not [var index, var copies])
            return Collect(rows.Count);

        for (var row = int.Parse(index); row < rows.Count; row += int.Parse(copies))
            Console.WriteLine(measure(rows[row]));
        return 0;
    }

    static int Collect(int rows)
    {
        var count = Math.Min(rows, Environment.ProcessorCount);
        var copies = Enumerable.Range(0, count).Select(index => Start($"{index}/{count}")).ToList();
        var missed = 0;
        for (var row = 0; row < rows; row++)
        {
            var line = copies[row % count].StandardOutput.ReadLine() ?? $"Not played.  {TrialResult.MissedMark}";
            Console.WriteLine(line);
            missed += line.EndsWith(TrialResult.MissedMark) ? 1 : 0;
        }
        copies.ForEach(copy => copy.WaitForExit());
        Console.WriteLine($"{missed} of {rows} missed.");
        return missed == 0 && rows > 0 ? 0 : 1;
    }

    static Process Start(string share)
    {
        var program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        return Process.Start(new ProcessStartInfo(program, Environment.GetCommandLineArgs()[1..])
        {
            RedirectStandardOutput = true,
            Environment = { [ShareVariable] = share },
        })!;
    }
}
