/*
 * Plays the system screen in the real game and in the windowless twin, and takes the twin's
 * picture as the measure. LaunchWithWarrior starts both from one save, GoToSystemScreen then links
 * their clicks, and Click waits until they agree. Keys have no such link, so a test sends them to
 * the real game through xdotool and to the twin through its input. Results are read from the save,
 * the log or the recorded sound.
 */
using System.Runtime.InteropServices;

namespace SixHeroes.Tests;

// What the system screen asks of the real desktop: the keyboard, the clipboard and the sound device.
public partial class WindowTests
{
    [WindowFact]
    public void A_name_is_put_together_from_the_copied_account_and_typed_Chinese()
    {
        using var game = LaunchWithWarrior();
        GoToSystemScreen(game);

        var name = twin.Player.meid![10..] + "号";
        Click(game, "复制");
        twin.Type(SysPanel.pd.unameTxt, name);
        // Home and 13 deletions take away the three characters of the old name and the first ten
        // of the pasted account, which leaves meid[10..]; End puts the caret where the next
        // character belongs.
        screen.Do(["key", "ctrl+v", "Home", .. Enumerable.Repeat("Delete", "无名氏".Length + 10), "End"]);

        // xdotool borrows a key for the character, and the game must see the press before the key is given back.
        // Held that long the key repeats, so what follows the first stroke is rubbed out.
        screen.Do("type", "--delay", "2000", "号");
        // As many steps right as the name has characters put the caret behind the first 号, so the
        // deletions spare it.
        screen.Do(["key", "Home", .. Enumerable.Repeat("Right", name.Length), .. Enumerable.Repeat("Delete", 32)]);
        Click(game, "改名");
        Click(game, "确定");

        game.WaitUntil($"the name {name} in the save", () => FileUtils.ReadPlayer(game.SavePath).meName == name);
    }

    [WindowFact]
    public void Ctrl_A_lets_a_new_name_replace_the_old_and_Escape_cancels_a_question_and_closes_a_notice()
    {
        using var game = LaunchWithWarrior();
        GoToSystemScreen(game);

        twin.Click(SysPanel.pd.unameTxt);
        screen.Do("key", "ctrl+a");
        Engine.Stage.Input.Key(EditKey.SelectAll);
        game.WaitUntilLike(twin, "the old name selected");
        screen.Do("type", "Hero7");
        Engine.Stage.Input.Type("Hero7");
        Click(game, "改名");

        screen.Do("key", "Escape");
        Engine.Stage.Input.Escape();
        game.WaitUntilLike(twin, "the question cancelled");
        Assert.Null(twin.TopPopup);
        Click(game, "改名");
        Click(game, "确定");
        game.WaitUntil("the new name in the save", () => FileUtils.ReadPlayer(game.SavePath).meName == "Hero7");

        Assert.IsType<Notice>(twin.TopPopup);
        screen.Do("key", "Escape");
        Engine.Stage.Input.Escape();
        game.WaitUntilLike(twin, "the system screen without the notice");
        Assert.Null(twin.TopPopup);
    }

    [WindowFact]
    public void The_music_switch_plays_the_tune_round_and_round_and_pauses_it()
    {
        // Counted in 16-bit samples, two for each stereo frame: a second is 88,200 and the loop of
        // 60 seconds 5,292,000.
        const int DeviceRate = 44_100, Second = 2 * DeviceRate, Loop = 60 * Second;
        var recording = Path.Combine(dataDir.FullName, "heard.raw");
        // SDL's disk driver writes the sound to a file, and the time scale shortens its waits to a
        // twentieth, so a minute of music takes about three seconds.
        using var game = LaunchWithWarrior(
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", recording),
            ("SDL_AUDIO_DISK_TIMESCALE", "0.05"),
            ("SDL_AUDIO_FREQUENCY", $"{DeviceRate}"));
        GoToSystemScreen(game);

        Click(game, "已关闭");
        game.WaitUntil("the tune's second round", () => Heard().Length > Loop + 2 * Second);
        // Second 1 to 2 is set against second 61 to 62, which is why the wait asks for two seconds
        // beyond the loop.
        var (first, again) = (Heard().Slice(Second, Second).ToArray(), Heard().Slice(Loop + Second, Second).ToArray());
        // Without this, two stretches of silence would pass as equal.
        Assert.True(first.Max() > 5000);
        Assert.True(first.Zip(again, (one, other) => Math.Abs(one - other)).Max() < 100);

        Click(game, "已开启");
        game.WaitUntil("silence", () => !IsSounding());
        Click(game, "已关闭");
        game.WaitUntil("the tune again", IsSounding);

        // Needs a full second of recording, which the wait for the second round has ensured.
        bool IsSounding() => Heard()[^Second..].ContainsAnyExcept((short)0);

        Span<short> Heard() =>
            File.Exists(recording) ? MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording).AsSpan()) : [];
    }

    [WindowFact]
    public void Without_a_sound_device_the_game_plays_on()
    {
        using var game = LaunchWithWarrior(("SDL_AUDIO_DRIVER", "none-such"));
        GoToSystemScreen(game);

        Click(game, "已关闭");
        var log = Path.Combine(dataDir.FullName, "game.log");
        game.WaitUntil("the line in the log", () => File.ReadAllText(log).Contains("Playing without sound"));
        Click(game, "已开启");
        Click(game, "集市");

        Assert.Equal("", game.StandardError);
    }

    /// <summary>Starts the real game and its twin from one save that is past the first guide, on one server.</summary>
    RealGame LaunchWithWarrior(params (string Name, string Value)[] environment)
    {
        twin.Restart();
        Saves.WithWarrior()(twin.Player);
        PubData.SavePlayerData();
        // The save goes to the same relative path in the real game's folder, and has to be there
        // before that game starts.
        var save = Path.Combine(dataDir.FullName, Path.GetRelativePath(twin.Settings.DataDir, twin.SavePath));
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        File.Copy(twin.SavePath, save);

        twin.Launch();
        (string, string)[] server = [("SIXHEROES_ApiUrl", twin.Settings.ApiUrl), ("SIXHEROES_FileUrl", twin.Settings.FileUrl)];
        return new RealGame(screen, dataDir.FullName, [.. server, .. environment]);
    }

    void GoToSystemScreen(RealGame game)
    {
        // Hands the twin's clicks on to the real game, so PressStart and Click need to act on the
        // twin alone.
        twin.Clicking = game.ClickAt;
        game.WaitUntilLike(twin, "the start screen");
        twin.PressStart();
        game.WaitUntilLike(twin, "the announcement");
        Click(game, "关闭");
        Click(game, "系统");
    }

    /// <summary>Clicks in both games, and waits until they look alike again.</summary>
    void Click(RealGame game, string caption)
    {
        twin.Click(caption);
        game.WaitUntilLike(twin, $"what follows a click on {caption}");
    }
}
