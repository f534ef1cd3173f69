/*
 * Sends saves to the server and restores them, partly between games that share one TestWorld and
 * partly against replies set in game.Network. Upload and Download take the player's way through
 * the system screen. A restore fetches the archive, unpacks it, replaces the save file and then
 * ends the game, so the tests follow the file on disk and Device.HasQuit. PubData.OnSaveFlag is
 * true while a save may be sent and false once one has been stored.
 */
using System.Diagnostics;
using System.Text;

namespace SixHeroes.Tests;

public class CloudSaveTests
{
    [Fact]
    public void A_cloud_save_carries_the_player_to_another_device()
    {
        // Declared before the games that use it, so it is disposed of after them.
        using var world = new TestWorld();
        using var old = TestGame.Start(Saves.WithTeam(3, level: 25, gold: 4321), world: world);
        var account = old.Player.meid!;
        old.Click("系统");
        // The button carries its countdown in brackets, so it is found by the start of its text.
        // Clicked this early, it must refuse.
        old.Click(old.Texts.Single(text => text.StartsWith("存档(")));
        Assert.Equal("倒计时结束才可以存档!", old.Toast);
        Upload(old);
        Assert.Equal(("自动存档成功!", false), (old.Toast, PubData.OnSaveFlag));
        var uploaded = File.ReadAllText(old.SavePath);
        // Read with another program than the game's own code, so a fault shared by packing and
        // unpacking cannot hide.
        Assert.Equal(uploaded, Unzip(Path.Combine(world.ServerFolder, "archives", "0", $"0_{account}.zip"), old.Settings));

        using var fresh = TestGame.Start(world: world);
        Download(fresh, account);
        fresh.Wait(2);
        Assert.True(fresh.Sees("读档成功 , 即将关闭游戏!"));
        Assert.False(fresh.Device.HasQuit);
        // A save between the restore and the end of the game must not write the present player
        // over the restored file, which the comparison below would show.
        PubData.SavePlayerData();
        fresh.WaitUntil(() => fresh.Device.HasQuit, limitSeconds: 2);
        Assert.Equal(uploaded, File.ReadAllText(fresh.SavePath));

        fresh.Restart();
        Assert.Equal((account, 3, 4321), (fresh.Player.meid, fresh.Player.roles.Count, fresh.Player.glod));
        Assert.True(fresh.Sees("游戏公告"));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_cloud_save_with_impossible_values_is_not_restored()
    {
        using var world = new TestWorld();
        using var forger = TestGame.Start(Saves.WithWarrior(), world: world);
        var forged = forger.Player.meid!;
        (forger.Player.glod, forger.Player.roles[0].ps) = (long.MinValue, -100_000);
        // The negative gold and stamina do not stop the upload, so it is the restoring game that
        // has to turn them down.
        Upload(forger);

        using var victim = TestGame.Start(Saves.WithWarrior(gold: 300), world: world);
        // Read before the download, to show that a refused restore leaves the file as it was.
        var save = File.ReadAllText(victim.SavePath);
        Download(victim, forged);

        Assert.Contains("解压文件失败,请联系管理员!", victim.Texts);
        Assert.Equal((save, false), (File.ReadAllText(victim.SavePath), victim.Device.HasQuit));
    }

    [Fact]
    public void A_restore_ends_the_game_even_if_its_report_is_lost()
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        Upload(game);
        // Set only after the upload, so nothing but the report that follows the restore can be
        // lost.
        game.Network.Answer(Content.UPLOAD_DONE_URL, TestNetwork.Down);

        Download(game, game.Player.meid!);

        game.WaitUntil(() => game.Device.HasQuit, limitSeconds: 5);
    }

    [Theory]
    [InlineData("ok", null)]
    [InlineData("down", "自动存档失败!原因:网络异常 , 无法连接服务器")]
    [InlineData("late", "自动存档失败!原因:请求超时")]
    [InlineData("507", "自动存档失败!原因:服务器存储空间不足(错误码 507)")]
    [InlineData("418", "自动存档失败!原因:服务器拒绝了请求(错误码 418)")]
    [InlineData("599", "自动存档失败!原因:服务器出错(错误码 599)")]
    public void An_upload_that_fails_can_be_tried_again_at_once(string reply, string? toast)
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        // A number becomes a refusal with that status, whose English words must not reach the
        // message. Any other text, such as "ok", arrives as an ordinary reply; it gives no
        // message, and the save can be sent again.
        game.Network.Answer(Content.UPLOAD_FILE_SAVE, reply switch
        {
            "down" => TestNetwork.Down,
            "late" => HttpReply.Timeout,
            _ when int.TryParse(reply, out var status) => HttpReply.Refusal(status, "I'm a teapot"),
            _ => new(Encoding.UTF8.GetBytes(reply)),
        });

        Upload(game);

        Assert.Equal((toast, true), (game.Toast, PubData.OnSaveFlag));
    }

    [Fact]
    public void A_server_without_room_for_the_archive_says_so_in_the_players_words()
    {
        // With no space at all, the server has to refuse even the first archive.
        using var world = new TestWorld(settings => settings with { ArchiveSpaceMegabytes = 0 });
        using var game = TestGame.Start(Saves.WithWarrior(), world: world);

        Upload(game);

        Assert.Equal(("自动存档失败!原因:服务器存储空间不足(错误码 507)", true), (game.Toast, PubData.OnSaveFlag));
        // The log keeps the technical wording that the player is spared.
        Assert.Contains(world.Log.Errors, error => error.Contains("HTTP 507 Insufficient Storage"));
    }

    /// <summary>
    /// The second account shows that its special characters are escaped: the slashes become %2F, so
    /// it stays one part of the path and cannot lead to another folder.
    /// </summary>
    [Theory]
    [InlineData("404", "/src//0/0_404.zip", "读取文档失败 , 请联系管理员!")]
    [InlineData("/../1?x#", "/src//0/0_%2F..%2F1%3Fx%23.zip", "读取文档失败 , 请联系管理员!")]
    [InlineData("junk", "/src//0/0_junk.zip", "解压文件失败,请联系管理员!")]
    public void After_a_download_that_fails_the_game_goes_on_and_keeps_saving(string account, string path, string notice)
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        // Three bytes that are no archive, so the download succeeds and only the unpacking fails.
        game.Network.Answer("/src//0/0_junk.zip", new HttpReply([1, 2, 3]));

        Download(game, account);
        Assert.Contains(notice, game.Texts);
        game.ClosePopup();
        game.Wait(5);
        // Changes a setting, whose arrival in the reloaded player shows that the failed restore
        // has not stopped the saving.
        game.Click("已关闭");

        Assert.Equal((path, false, 1), (game.Network.Sent[^1].Path, game.Device.HasQuit, game.Reload().isMusic));
    }

    [Fact]
    public void A_download_needs_the_servers_leave_an_account_and_no_battle()
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        game.Click("系统");
        game.Click("读取");
        Assert.True(game.Sees("请输入用户账户"));
        game.ClosePopups();

        game.Click("地图");
        // Enters a battle, so the next attempt fails for that reason although an account has been
        // typed in.
        game.Click(game.Uncovered<MapButton>()[0]);
        game.ClosePopups();
        game.Click("系统");
        game.Type(SysPanel.pd.loadTxt, "1");
        game.Click("读取");
        Assert.True(game.Sees("请退出战斗页面"));

        using var strict = new TestWorld(settings => settings with { AllowDownload = false });
        using var other = TestGame.Start(world: strict);
        other.Click("系统");
        // Where the server does not allow downloads, the button is not merely refused but absent.
        Assert.Null(other.FindCaption("读取"));
    }

    static void Upload(TestGame game)
    {
        game.Click("系统");
        // One second more than the countdown, after which the button reads 存档(0).
        game.Wait(Content.AUTO_SAVE_TIME + 1);
        game.Click("存档(0)");
    }

    static void Download(TestGame game, string account)
    {
        game.Click("系统");
        game.Type(SysPanel.pd.loadTxt, account);
        game.Click("读取");
        game.Click("确定");
    }

    /// <summary>The save in an archive, as the system's own tool reads it.</summary>
    static string Unzip(string archive, Settings settings)
    {
        // The option -p writes the file to standard output and -P passes the password. The test
        // needs the program unzip on the machine, as Process.Start throws without it.
        string[] arguments = ["-p", "-P", settings.ArchivePassword, archive, FileUtils.PlayerFileName];
        using var unzip = Process.Start(new ProcessStartInfo("unzip", arguments) { RedirectStandardOutput = true })!;
        return unzip.StandardOutput.ReadToEnd();
    }
}
