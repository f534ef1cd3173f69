/*
 * Closes the game for a chosen time, starts it again and checks what the time away earns and how
 * it moves the free chests' clocks. The new start shows a window with the minutes, gems, gold and
 * a cell for each battle hero; after the click that takes them, a reload reads what was saved.
 * Earnings not taken stay owed and join those of the next start. Where the server's reply matters,
 * it is rewritten or scripted before the restart, because the start is what asks for it.
 */
using System.Text.Json.Nodes;

namespace SixHeroes.Tests;

public class OfflineEarningsTests
{
    /// <summary>
    /// With the next level out of reach no experience is spent on levelling, so mrExp can be
    /// compared with the plain sum paid.
    /// </summary>
    static readonly Action<PlayerEntity> NeverLevelling = player => player.roles.ForEach(hero => hero.mrNextExp = int.MaxValue);

    /// <summary>
    /// A minute pays 10 gems, 100 gold, a third of a stamina point and 45 experience times the
    /// hero's level. Counting stops at 600 minutes, so 660 pay as 600. Thirty minutes doubled at
    /// level 10 give 600 gems, 6,000 gold, 27,000 experience and 20 stamina.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "领取", 1)]
    [InlineData(11 * 60, 600, "领取", 1)]
    [InlineData(30, 30, "双倍领取", 2)]
    public void Time_away_is_paid_once_to_the_purse_and_the_battle_team_as_the_window_shows(
        int away, int counted, string button, int times)
    {
        using var game = TestGame.Start(Saves.WithTeam(5, level: 10) + NeverLevelling);
        var stamina = game.Player.roles[0].ps;

        game.Restart(TimeSpan.FromMinutes(away));
        Assert.Contains($"当前离线{counted}分钟", game.Texts);
        Assert.Superset(new HashSet<string> { $"{counted * 10}", $"{counted * 100}" }, TextsOf(game.TopPopup!).ToHashSet());
        var shown = game.All<OffLineExp>().Select(TextsOf);
        // Four cells for five heroes: the team is the first four roles. One minute gives 450
        // experience and, by whole division, 0 stamina.
        Assert.Equal(Enumerable.Repeat<string[]>([$"{counted * 10 * 45}", $"{counted / 3}"], 4), shown);
        // A battle behind the window may raise a level: the window's figures stay what is paid.
        game.Player.roles.ForEach(hero => hero.mrLevel++);
        game.Click(button);
        Assert.Empty(game.All<OffLine>());
        game.Restart();

        Assert.Empty(game.All<OffLine>());
        var saved = game.Reload();
        Assert.Equal((times * counted * 10, times * counted * 100), (saved.gem, saved.glod));
        Assert.All(saved.roles[..4], hero => Assert.Equal(times * counted * 10 * 45, hero.mrExp));
        Assert.All(saved.roles[..4], hero => Assert.Equal(stamina + times * (counted / 3), hero.ps));
        Assert.Equal((0, stamina), (saved.roles[4].mrExp, saved.roles[4].ps));

        string[] TextsOf(Node node) => [.. game.All<Label>(node).Select(label => label.Text)];
    }

    /// <summary>
    /// The two absences together are capped at 600: after 600 another 2 add nothing, and after 590
    /// another 60 add only 10. Stamina is a third of the sum, so that row gives 200, where dividing
    /// 590 and 10 apart would give 196 + 3 = 199.
    /// </summary>
    [Theory]
    [InlineData(600, 2, "领取", 600, 1)]
    [InlineData(30, 20, "领取", 50, 1)]
    [InlineData(590, 60, "领取", 600, 1)]
    [InlineData(30, 0, "双倍领取", 30, 2)]
    public void Earnings_left_on_the_window_by_a_kill_are_shown_with_the_new_time_at_the_next_start_and_paid_once(
        int firstAway, int secondAway, string button, int shown, int times)
    {
        using var game = TestGame.Start(Saves.WithTeam(2, level: 10) + NeverLevelling);
        var (gems, stamina) = (game.Player.gem, game.Player.roles[0].ps);
        game.Restart(TimeSpan.FromMinutes(firstAway));
        Assert.True(game.Sees($"当前离线{firstAway}分钟"));
        // A battle behind the window raises a level and saves: what the window showed stays owed as it was.
        game.Player.roles[0].mrLevel++;
        PubData.SavePlayerData();

        game.Restart(TimeSpan.FromMinutes(secondAway));
        var added = shown - firstAway;
        // The first hero's new minutes count at level 11 while the old ones stay at level 10. With
        // 590 and 10 that is 265,500 + 4,950 = 270,450, against 270,000 for the hero still at 10.
        long[] exp = [10 * 45 * firstAway + 11 * 45 * added, 10 * 45 * shown];
        Assert.True(game.Sees($"当前离线{shown}分钟"));
        Assert.Contains($"{shown * 10}", game.Texts);
        Assert.Equal(exp.Select(each => $"{each}"), game.All<OffLineExp>().Select(cell => game.All<Label>(cell)[0].Text));
        game.Click(button);
        game.Restart(TimeSpan.FromSeconds(30));

        Assert.Empty(game.All<OffLine>());
        var saved = game.Reload();
        Assert.Equal(gems + times * shown * 10, saved.gem);
        Assert.Equal(exp.Select(each => times * each), saved.roles.Select(hero => hero.mrExp));
        Assert.All(saved.roles, hero => Assert.Equal(stamina + times * (shown / 3), hero.ps));
    }

    [Fact]
    public void A_hero_owed_for_time_away_is_paid_it_after_leaving_the_battle_team_and_one_joining_earns_from_then()
    {
        using var game = TestGame.Start(Saves.WithTeam(5, level: 10) + NeverLevelling);
        game.Restart(TimeSpan.FromMinutes(30));
        // The next start's notice is slow, and meanwhile the fifth hero takes the fourth's place.
        var roster = game.Player.roles;
        (roster[3], roster[4]) = (roster[4], roster[3]);
        PubData.SavePlayerData();

        game.Restart(TimeSpan.FromMinutes(20));
        game.Click("领取");

        var paid = game.Reload().roles.ToDictionary(hero => hero.mrNO, hero => hero.mrExp);
        // In the order after the swap: the new fourth hero has only the last 20 minutes, and the
        // one moved to fifth place keeps the 30 earned before. Paying by place instead of by hero
        // would mix these up.
        long[] expected = [450 * 50, 450 * 50, 450 * 50, 450 * 20, 450 * 30];
        Assert.Equal(expected, roster.Select(hero => paid[hero.mrNO]));
    }

    [Fact]
    public void Doubling_with_no_offers_left_keeps_the_earnings_to_be_taken()
    {
        using var game = TestGame.Start(Saves.WithWarrior() + (player => player.count.ggDoneCount = player.count.ggCount));
        game.Restart(TimeSpan.FromMinutes(5));

        game.Click("双倍领取");
        Assert.Equal("今日广告数量已达上限", game.Toast);
        game.Click("领取");

        Assert.Equal(50, game.Reload().gem);
    }

    /// <summary>
    /// Times are in seconds. The lower of the time closed and the server's count is paid, and a
    /// count that is zero, negative or not a number pays nothing.
    /// </summary>
    [Theory]
    [InlineData(0, null, 0)]
    [InlineData(600, null, 600)]
    [InlineData(600, "120", 120)]
    [InlineData(600, "0", 0)]
    [InlineData(600, "-5", 0)]
    [InlineData(600, "soon", 0)]
    public void Only_the_time_that_the_game_was_closed_is_paid_and_never_more_than_the_server_counted(
        int closed, string? serverSays, int paid)
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        // The server's count since its last contact includes these 130 seconds of play; the row
        // closed for 0 seconds shows that they are not paid.
        game.Wait(130);
        var chestLeft = MainPanel.pd.chestTotalTime1;
        if (serverSays is not null)
            game.Network.Distort = json => SayAway(json, serverSays);

        game.Restart(TimeSpan.FromSeconds(closed));
        Assert.Equal(paid >= 60, game.Sees($"当前离线{paid / 60}分钟"));
        Assert.InRange(game.Reload().freeChest1Time, chestLeft - paid - 2, chestLeft - paid + 6);

        // Builds utcTime in milliseconds from the last contact, so "120" becomes lastPantTime +
        // 120,000; text that is not a number goes into the reply as it is.
        static string SayAway(string json, string seconds)
        {
            var reply = JsonNode.Parse(json)!.AsObject();
            var lastContact = long.Parse($"{reply["user"]!["lastPantTime"]}");
            reply["utcTime"] = long.TryParse(seconds, out var away) ? $"{lastContact + away * 1000}" : seconds;
            return reply.ToJsonString();
        }
    }

    /// <summary>The time closed is kept for the next reply that is answered, which ends it whatever it tells.</summary>
    [Theory]
    [InlineData(null, null, 10)]
    [InlineData("lastPantTime", "", 0)]
    [InlineData("utcTime", "soon", 0)]
    [InlineData("utcTime", "0", 0)]
    public void Time_closed_is_paid_by_one_reply_and_then_ends_even_when_the_reply_cannot_tell_it(
        string? key, string? says, int paidMinutes)
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        if (key is not null)
            game.Network.Distort = json => Saying(json, key, says!);
        game.Restart(TimeSpan.FromMinutes(10));
        Assert.Equal(paidMinutes > 0, game.Sees($"当前离线{paidMinutes}分钟"));
        // Left on the window, these ten minutes would join the two of the later start and show 12.
        if (paidMinutes > 0)
            game.Click("领取");
        Assert.Equal(0, game.Reload().awayPending);

        // The server counts the play since its last contact too; only the time closed is paid.
        game.Network.Distort = null;
        game.Wait(400);
        // By the server's count 400 + 150 seconds would be 9 minutes; the 150 closed give 2.
        game.Restart(TimeSpan.FromSeconds(150));
        Assert.True(game.Sees("当前离线2分钟"));

        static string Saying(string json, string key, string value)
        {
            var reply = JsonNode.Parse(json)!.AsObject();
            (key == "lastPantTime" ? reply["user"]!.AsObject() : reply)[key] = value;
            return reply.ToJsonString();
        }
    }

    /// <summary>
    /// The time away and the 9 seconds spent waiting for the reply both come off the 3,300 left:
    /// 3300 - 600 - 9 = 2691. After 4,000 seconds the clock would have passed zero, and it stops at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(50, 3241, false)]
    [InlineData(600, 2691, true)]
    [InlineData(4000, 1, true)]
    public void The_free_chests_go_on_from_where_they_stood_even_after_a_slow_login(int away, int firstChestLeft, bool earns)
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        game.WaitUntil(() => MainPanel.pd.chestTotalTime1 == 3300, limitSeconds: 301);
        PubData.SavePlayerData();
        game.Network.Answer(Content.NEW_NOTICE, TestNetwork.Saying($$"""
            {
              "isSuccess": true, "maxGems": 99999, "maxGlods": 99999, "notice": "", "utcTime": {{away * 1000}},
              "items": [{ "itemID": 0, "itemCount": 5 }],
              "user": { "isRead": 1, "isWrite": 1, "lastPantTime": 0, "loginCount": 0 }
            }
            """));

        game.Network.Hold();
        game.Restart(TimeSpan.FromSeconds(away));
        game.Wait(9);
        game.Network.Release();
        game.Step();

        var saved = game.Reload();
        Assert.Equal((firstChestLeft, Math.Max(1, 14091 - away)), (saved.freeChest1Time, saved.freeChest3Time));
        Assert.Equal(earns, game.TopPopup is OffLine);
    }
}
