/*
 * Runs the real executable on a virtual screen beside a windowless twin that shows what the window
 * should look like. A test starts a RealGame on the temporary folder, gives both games the same
 * input and waits until they look alike; where their dice part ways, it reads the save instead.
 * xunit makes a new instance for each test, so screen, folder and twin are fresh.
 */
namespace SixHeroes.Tests;

public sealed partial class WindowTests : IDisposable
{
    static readonly Vector2 StartButton = new(540, 1500);

    readonly VirtualScreen screen = new();
    readonly DirectoryInfo dataDir = Directory.CreateTempSubdirectory("sixheroes-");

    /// <summary>The same game with no window: it says what the window should show.</summary>
    readonly TestGame twin = new();

    [WindowFact]
    public void Start_leads_to_the_main_scene_and_the_own_server_answers_also_under_a_German_locale()
    {
        // German writes decimals with a comma, which would spoil numbers that are written or read
        // by the locale.
        using var game = new RealGame(screen, dataDir.FullName, ("LC_ALL", "de_DE.UTF-8"));
        twin.Launch();
        game.WaitUntilLike(twin, "the start screen");

        game.ClickAt(StartButton);
        twin.PressStart();
        game.WaitUntilLike(twin, "the announcement over the main scene");

        Assert.Equal(twin.Player.gem, FileUtils.ReadPlayer(game.SavePath).gem);
        Assert.Equal("", game.StandardError);
    }

    [WindowFact]
    public void A_new_player_clicks_from_the_start_screen_to_a_won_battle()
    {
        using var game = new RealGame(screen, dataDir.FullName);
        game.StartAlongWith(twin);
        new NewPlayer(twin, sight => game.WaitUntilLike(twin, sight)).BeginFirstBattle();

        // From here on the two games roll different dice, so only the save can tell how the real one fares.
        game.WaitUntil("the gold of a victory", () => FileUtils.ReadPlayer(game.SavePath).glod > twin.Player.glod);
        Assert.Contains(FileUtils.ReadPlayer(game.SavePath).roles, hero => hero.mrLevel > 1 || hero.mrExp > 0);
        Assert.Equal("", game.StandardError);
    }

    [WindowFact]
    public void A_second_copy_on_the_same_folder_says_so_and_exits()
    {
        using var first = new RealGame(screen, dataDir.FullName);
        // The second copy may start only when the first is surely at work on the folder.
        first.WaitUntil("the first copy's save", () => File.Exists(first.SavePath));

        using var second = new RealGame(screen, dataDir.FullName);
        ExpectRefusal(second, "游戏已经在运行");
        Assert.False(first.Process.HasExited);
    }

    [WindowFact]
    public void A_bad_setting_is_named()
    {
        using var game = new RealGame(screen, dataDir.FullName, ("SIXHEROES_TextKey", "short"));
        ExpectRefusal(game, "TextKey");
    }

    public void Dispose()
    {
        // The tests' using declarations have ended the real games by now, so the folder can go
        // last.
        twin.Dispose();
        screen.Dispose();
        dataDir.Delete(recursive: true);
    }

    void ExpectRefusal(RealGame game, string reason)
    {
        game.WaitUntil("the reason on standard error", () => game.StandardError.Contains(reason));
        twin.Launch();
        // The twin's box is made from the real game's own error text, so the picture matches only
        // if the window shows the same words.
        Engine.Stage.ChangeScene(new FatalScene(game.StandardError));
        game.WaitUntilLike(twin, "the message box");

        game.ClickAt(twin.FindCaption("退出游戏")!.Bounds.Center);
        Assert.True(game.Process.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(1, game.Process.ExitCode);
    }
}
