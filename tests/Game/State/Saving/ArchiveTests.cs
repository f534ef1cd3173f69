/*
 * Checks how a save is packed into an encrypted archive for the cloud and restored from one.
 * AutoSave packs the player's file, and ExpZip unpacks an archive that Download has put in its
 * place. After a good restore the running game must no longer write its own player, while after a
 * refused one it must go on saving. Luck tells the saves apart: 999 in the cloud, 50 in the new
 * game, 77 after a change.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;
using ICSharpCode.SharpZipLib.Zip;

namespace SixHeroes.Tests;

public sealed class ArchiveTests : RuleTest
{
    const int CloudLuck = 999;

    static string Password => Settings.Current.ArchivePassword;

    /// <summary>
    /// Despite its name, this is the path of the archive file; Store.persistDataPath is a folder.
    /// </summary>
    static string Archive => PubData.persistDataPath;

    static byte[] CloudSave
    {
        get
        {
            var player = FileUtils.NewPlayer("0");
            player.luck = CloudLuck;
            return Encoding.ASCII.GetBytes(SecurityHelper.AESEncrypt(GameJson.Write(player), Content.KEY));
        }
    }

    /// <summary>
    /// Needs the unzip command and Unix file modes.
    /// </summary>
    [Fact, SupportedOSPlatform("linux")]
    public void A_cloud_save_packs_the_current_player_into_an_archive_that_unzip_opens()
    {
        // Packing has to replace an older file and not append to it.
        File.WriteAllText(Archive, "left over from the last upload");
        Player.luck = 77;

        PubData.AutoSave();

        using var unzip = Process.Start(
            new ProcessStartInfo("unzip", ["-p", "-P", Password, Archive]) { RedirectStandardOutput = true })!;
        // The packed text has to equal the enciphered save file, so the archive holds the state
        // just saved.
        Assert.Equal(File.ReadAllText(Store.playerFilePath), unzip.StandardOutput.ReadToEnd());
        Assert.Equal(77, Saved.luck);
        using var zip = new ZipFile(Archive);
        Assert.Equal([("Player.json", true)], zip.Cast<ZipEntry>().Select(entry => (entry.Name, entry.IsCrypted)));
        // Both files may be read and written by their owner only.
        Assert.All(
            [Archive, Store.playerFilePath],
            path => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path)));
    }

    [Fact]
    public void Without_a_save_folder_nothing_is_packed()
    {
        Directory.Delete(Store.playerPath, recursive: true);

        PubData.AutoSave();

        Assert.False(File.Exists(Archive));
        AssertShown("压缩文件异常,存档失败");
    }

    [Theory]
    [InlineData("Player.json")]
    [InlineData(@"Player\Player.json")]
    public void A_restored_save_is_not_overwritten_by_the_running_game(string entry)
    {
        Download(Password, (entry, CloudSave));

        Assert.True(PubData.ExpZip());
        // The running game still holds the old player, and saving it here would destroy the
        // restored file.
        PubData.SavePlayerData();

        Assert.Equal((CloudLuck, 50), (Saved.luck, Player.luck));
        AssertNothingLeftOver();
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("not an archive")]
    [InlineData("wrong password")]
    [InlineData("no save inside")]
    [InlineData("not a player")]
    [InlineData("climbs out")]
    [InlineData("absolute path")]
    [InlineData("too large")]
    [InlineData("too many files")]
    public void A_bad_archive_changes_nothing_and_the_game_goes_on_saving(string fault)
    {
        // Both escape targets lie in the area folder, where AssertNothingLeftOver would find a
        // file that got out.
        var outside = Path.Combine(Store.persistDataPath, "escaped");
        var save = ("Player.json", CloudSave);
        // Each half fits on its own; only two of them together with the save exceed the limit, so
        // the sum has to be checked. The case with too many files likewise exceeds its limit by
        // one, the save itself.
        var half = new byte[ZipHelper.MaxUnpackedBytes / 2];
        // The values are actions, so only the archive of the chosen fault is written.
        new Dictionary<string, Action>
        {
            ["missing"] = () => { },
            ["not an archive"] = () => File.WriteAllText(Archive, "<html>404</html>"),
            ["wrong password"] = () => Download("another password", save),
            ["no save inside"] = () => Download(Password, ("Other.json", CloudSave)),
            ["not a player"] = () => Download(Password, ("Player.json", "hello"u8.ToArray())),
            ["climbs out"] = () => Download(Password, save, ("../escaped", [1])),
            ["absolute path"] = () => Download(Password, save, (outside, [1])),
            ["too large"] = () => Download(Password, save, ("a", half), ("b", half)),
            ["too many files"] = () =>
                Download(Password, [save, .. Enumerable.Range(0, ZipHelper.MaxEntries).Select(n => ($"{n}", new byte[1]))]),
        }[fault]();

        Assert.False(PubData.ExpZip());

        AssertShown("解压文件失败,请联系管理员!");
        Assert.Equal(50, Saved.luck);
        AssertNothingLeftOver();
        // Saving must still work, as only a successful restore may stop it.
        Player.luck = 77;
        PubData.SavePlayerData();
        Assert.Equal(77, Saved.luck);
    }

    [Fact]
    public void Whichever_byte_of_an_archive_is_damaged_it_is_refused_or_unpacks_true()
    {
        var content = "a save, a save, a save"u8.ToArray();
        Download(Password, ("Player.json", content));
        var sound = File.ReadAllBytes(Archive);

        for (var position = 0; position < sound.Length; position++)
        {
            var damaged = sound.ToArray();
            // Inverting all eight bits makes sure that the byte differs.
            damaged[position] ^= 0xFF;
            File.WriteAllBytes(Archive, damaged);
            // A folder for each position keeps the result of one pass out of the next.
            var folder = Path.Combine(Store.persistDataPath, $"{position}");

            // Some bytes do not affect the content, so success is allowed, but then the content
            // must be right, whatever the file is called. A refusal must not leave even a folder
            // behind.
            if (ZipHelper.Extract(Archive, folder, Password))
                Assert.All(Directory.GetFiles(folder), file => Assert.Equal(content, File.ReadAllBytes(file)));
            else
                Assert.False(Directory.Exists(folder));
        }
    }

    static void Download(string password, params (string Name, byte[] Content)[] entries)
    {
        // Without a name transform the entries keep names such as ../escaped, which the tests
        // need. Disposal at the end of the method completes the archive before it is read.
        using var zip = new ZipOutputStream(File.Create(Archive)) { Password = password, NameTransform = null };
        foreach (var (name, content) in entries)
        {
            zip.PutNextEntry(new ZipEntry(name) { Size = content.Length });
            zip.Write(content);
        }
    }

    /// <summary>The area folder holds the save's folder and the note that the game runs, and nothing from unpacking.</summary>
    static void AssertNothingLeftOver() => Assert.Equal(
        [Path.Combine(Store.persistDataPath, LastSeen.FileName), Store.playerPath],
        Directory.GetFileSystemEntries(Store.persistDataPath).Order());
}
