namespace SixHeroes.Tests;

public sealed class LastSeenTests
{
    /// <summary>How often the running game notes the time.</summary>
    const float NoteSeconds = 5;

    static string NotePath => Path.Combine(FileUtils.GetInstance().persistDataPath, LastSeen.FileName);

    static long Now => Engine.Host.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    [Fact]
    public void A_note_leaves_the_player_as_the_rules_left_it_and_a_kill_keeps_the_countdowns_that_it_noted()
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        MainPanel.pd.SetGGTime();
        var before = GameJson.Write(game.Player);

        game.Wait(NoteSeconds + 1);
        Assert.Equal(before, GameJson.Write(game.Player));

        LastSeen.pd.End();
        var noted = (MainPanel.pd.chestTotalTime1, MainPanel.pd.ggTotalTime);
        game.Restart();
        Assert.Equal(noted, (MainPanel.pd.chestTotalTime1, MainPanel.pd.ggTotalTime));
    }

    /// <summary>
    /// The save holds the first chest's full wait, 3600 s. A minute later the game is killed, and it starts again ten minutes
    /// after that. Going by the save alone, the chest then has 3600 - 660 = 2940 s left and 11 minutes are paid; a sound note
    /// tells of 1000 s left at the kill, which leaves 400 s, and 10 minutes paid. In a note, {save} stands for the save's
    /// moment and {kill} for the kill's.
    /// </summary>
    [Theory]
    [InlineData("sound", "{save} {kill} 1000 7000 14000 -1", 400, 10)]
    [InlineData("empty", "", 2940, 11)]
    [InlineData("cut short", "{save} {kill} 1000 70", 2940, 11)]
    [InlineData("with more after it", "{save} {kill} 1000 7000 14000 -1 5", 2940, 11)]
    [InlineData("garbage", "这不是记录 \u0001\u0002 ### 1 2 3", 2940, 11)]
    [InlineData("a moment that is no number", "{save} soon 1000 7000 14000 -1", 2940, 11)]
    [InlineData("a save's moment that is no number", "{save}x {kill} 1000 7000 14000 -1", 2940, 11)]
    [InlineData("a wait that is no number", "{save} {kill} 1000 NaN 14000 -1", 2940, 11)]
    [InlineData("an endless wait", "{save} {kill} 1000 7000 14000 Infinity", 2940, 11)]
    [InlineData("a wait above the largest", "{save} {kill} 2e9 7000 14000 -1", 2940, 11)]
    [InlineData("a negative wait below the largest", "{save} {kill} 1000 7000 -2e9 -1", 2940, 11)]
    [InlineData("of another save", "{other} {kill} 1000 7000 14000 -1", 2940, 11)]
    [InlineData("from before its save", "{save} {before} 1000 7000 14000 -1", 2940, 11)]
    // A clock put back: the chests go on as noted, and no time away is known to pay.
    [InlineData("from a moment still to come", "{save} {future} 1000 7000 14000 -1", 1000, 0)]
    // A wait that has run out: the chest is ready a second later.
    [InlineData("with a negative wait", "{save} {kill} -5 7000 14000 -1", 1, 10)]
    // A wait longer than the chest's own: it goes on from its full wait.
    [InlineData("with a wait longer than the chest's", "{save} {kill} 100000 7000 14000 -1", 3000, 10)]
    // The server's count alone then pays: it last heard of the game at the start, before the save.
    [InlineData("beside a save that tells no moment", "0 {kill} 1000 7000 14000 -1", 2940, 11, true)]
    public void A_damaged_or_absurd_note_is_taken_for_what_it_can_tell(
        string damage, string note, int chestLeft, int minutesPaid, bool undatedSave = false)
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        PubData.SavePlayerData();
        if (undatedSave)
        {
            // As the game wrote them before it noted the time.
            game.Player.meSaveTime = 0;
            FileUtils.GetInstance().SavePlayerJson();
        }
        var save = game.Player.meSaveTime;
        game.Wait(60);
        var kill = Now;

        File.WriteAllText(NotePath, note
            .Replace("{save}", $"{save}").Replace("{kill}", $"{kill}").Replace("{other}", $"{save - 1000}")
            .Replace("{before}", $"{save - 3_600_000}").Replace("{future}", $"{kill + 3_600_000}"));
        game.Restart(TimeSpan.FromMinutes(10));

        var paid = game.TopPopup is OffLine ? game.Texts.Single(text => text.StartsWith("当前离线")) : "nothing";
        Assert.Equal((damage, chestLeft, minutesPaid == 0 ? "nothing" : $"当前离线{minutesPaid}分钟"),
            (damage, (int)MainPanel.pd.chestTotalTime1, paid));
    }
}
