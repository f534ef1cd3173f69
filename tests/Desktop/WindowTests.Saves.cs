namespace SixHeroes.Tests;

// What the game leaves on the disk.
public partial class WindowTests
{
    [WindowFact]
    public void A_forged_save_is_named_and_stays_as_it_was()
    {
        var player = FileUtils.NewPlayer("0");
        player.glod = -1;
        var forged = SecurityHelper.AESEncrypt(GameJson.Write(player), twin.Settings.TextKey);
        var savePath = Path.Combine(dataDir.FullName, "0", "Player", FileUtils.PlayerFileName);
        Directory.CreateDirectory(Path.GetDirectoryName(savePath)!);
        File.WriteAllText(savePath, forged);

        using var game = new RealGame(screen, dataDir.FullName);
        ExpectRefusal(game, "无法读取存档");

        Assert.Equal(forged, File.ReadAllText(savePath));
    }
}
