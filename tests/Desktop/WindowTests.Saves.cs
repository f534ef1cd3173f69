/*
 * Starts the real game on a prepared or empty data folder and checks what it leaves there: a
 * refused save unchanged, and its own files closed to other users.
 */
using System.Runtime.Versioning;

namespace SixHeroes.Tests;

// What the game leaves on the disk.
public partial class WindowTests
{
    [WindowFact]
    public void A_forged_save_is_named_and_stays_as_it_was()
    {
        var player = FileUtils.NewPlayer("0");
        // The forgery lies in this negative amount.
        player.glod = -1;
        var forged = SecurityHelper.AESEncrypt(GameJson.Write(player), twin.Settings.TextKey);
        var savePath = Path.Combine(dataDir.FullName, "0", "Player", FileUtils.PlayerFileName);
        Directory.CreateDirectory(Path.GetDirectoryName(savePath)!);
        File.WriteAllText(savePath, forged);

        using var game = new RealGame(screen, dataDir.FullName);
        ExpectRefusal(game, "无法读取存档");

        // ExpectRefusal has seen the process exit, so no later write can escape this comparison.
        Assert.Equal(forged, File.ReadAllText(savePath));
    }

    [WindowFact, SupportedOSPlatform("linux")]
    public void The_save_the_log_and_the_servers_database_are_for_the_player_alone()
    {
        using var game = new RealGame(screen, dataDir.FullName);
        string[] files =
        [
            game.SavePath, Path.Combine(dataDir.FullName, "0", LastSeen.FileName), Path.Combine(dataDir.FullName, "game.log"),
            Path.Combine(dataDir.FullName, "server", "server.db"),
        ];
        game.WaitUntil("the save, its note, the log and the database", () => files.All(File.Exists));

        // Equality demands exactly mode 600: one more bit for the group or for others fails.
        Assert.All(files, path => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path)));
    }
}
