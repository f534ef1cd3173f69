using System.Globalization;
using System.Text;

namespace SixHeroes.Game;

/// <summary>
/// Notes every few seconds that the game is still running, in a small file beside the save, with the countdowns that a save
/// would hold. So the next start knows how long the game was really closed, even after a kill, and the free chests go on
/// from where they stood. The server's last contact alone would also count the play since the last request as time away.
/// </summary>
public sealed class LastSeen : Node, ISingleInstance
{
    public const string FileName = "LastSeen";

    const float NoteSeconds = 5;

    /// <summary>Fixed, so that a note is written over the last one in a single write, and a kill leaves one or the other.</summary>
    const int NoteLength = 96;

    float sinceNote;
    bool isNoting;

    static string NotePath => Path.Combine(FileUtils.GetInstance().persistDataPath, FileName);

    static long Now => Engine.Host.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// Called once the save is read: takes the last run's note, works out how long the game was closed, and begins noting.
    /// A note belongs to the save that was on disk when it was written; beside any other save it is ignored.
    /// </summary>
    public void Begin()
    {
        var player = PubData.playerEntity;
        var seen = player.meSaveTime;
        if (Read() is { } note && note.SaveTime == player.meSaveTime && note.SaveTime != 0 && note.Time >= note.SaveTime)
        {
            seen = note.Time;
            (player.freeChest1Time, player.freeChest2Time, player.freeChest3Time) = (note.Chest1, note.Chest2, note.Chest3);
            player.ggTime = note.Buff;
        }
        PubData.closedTime = seen == 0 ? null : (Now - seen) / 1000;
        isNoting = true;
        Note();
    }

    /// <summary>The last note, as the game closes.</summary>
    public void End()
    {
        if (isNoting)
            Note();
    }

    protected override void OnUpdate(float dt)
    {
        if (!isNoting)
            return;

        sinceNote += dt;
        if (sinceNote < NoteSeconds)
            return;
        sinceNote = 0;
        Note();
    }

    static void Note()
    {
        // Only read: the player in memory changes by the rules alone, and the next save takes the countdowns itself.
        var (chest1, chest2, chest3, buff) = PubData.Countdowns();
        var text = string.Join(' ', [
            $"{PubData.playerEntity.meSaveTime}", $"{Now}", .. new[] { chest1, chest2, chest3, buff }.Select(Number),
        ]);
        try
        {
            using var file = OwnFile.Create(NotePath, FileMode.OpenOrCreate);
            file.Write(Encoding.ASCII.GetBytes(text.PadRight(NoteLength)));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The next start then goes by the save's own time, which is never later than this.
            Log.Error($"{NotePath} cannot be written.", fault);
        }

        static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
    }

    static (long SaveTime, long Time, float Chest1, float Chest2, float Chest3, float Buff)? Read()
    {
        string[] parts;
        try
        {
            parts = File.Exists(NotePath) ? File.ReadAllText(NotePath).Split(' ', StringSplitOptions.RemoveEmptyEntries) : [];
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{NotePath} cannot be read.", fault);
            return null;
        }

        if (parts.Length != 6 || !long.TryParse(parts[0], CultureInfo.InvariantCulture, out var saveTime)
            || !long.TryParse(parts[1], CultureInfo.InvariantCulture, out var time))
            return null;
        var countdowns = parts[2..].Select(part => float.TryParse(part, CultureInfo.InvariantCulture, out var value) ? value : float.NaN)
            .ToArray();
        if (countdowns.Any(value => !float.IsFinite(value) || Math.Abs(value) > GameJson.LargestFloat))
            return null;
        return (saveTime, time, countdowns[0], countdowns[1], countdowns[2], countdowns[3]);
    }
}
