/*
 * Exercises the login: registration, the daily notice with its limits and gifts, the offline
 * reward, and what happens when the server is down, slow or answers badly. The tests start a game
 * from a prepared save, bend the replies of the test network, restart with or without days
 * passing, and then read the screen, the requests sent and the save on disk. A changed reply stays
 * in force over restarts until a test lifts it. WinMapBattle plays one battle to a win, to tell
 * whether battles pay gold.
 */
namespace SixHeroes.Tests;

public sealed class LoginTests
{
    const string LoginFailed = "出现异常,请稍后再试或联系管理员!";

    [Fact]
    public void A_first_start_registers_takes_the_days_limits_and_gifts_and_shows_the_announcement()
    {
        using var game = new TestGame();
        game.Launch();
        Assert.True(game.Sees("V1.5"));
        game.PressStart();

        Assert.True(game.Sees("游戏公告"));
        // Compares the whole list: registration comes first, the notice second, and nothing else
        // is sent.
        Assert.Equal([Content.REGISTER_URL, Content.NEW_NOTICE], game.Network.Sent.Select(request => request.Path));
        var saved = game.Reload();
        // The last five digits are free, so the id is matched by a pattern and then put into the
        // expected request below.
        Assert.Matches(@"^2603100900\d{5}$", saved.meid);
        // Compared as text, so the order of the fields counts as well as their values. The double
        // dollar sign lets single braces stand as they are.
        Assert.Equal(
            $$"""{"Area":"0","RVersion":"V1.5","UserID":"{{saved.meid}}","UserName":"无名氏","""
            + """
            "UserPhone":null,"UserCpuNo":"device1","UserPID":""}
            """,
            game.Network.Sent[0].Json);
        Assert.Equal((2000, 20000), (saved.gem, saved.glod));
        Assert.Equal((50, 10, 8), (saved.count.ggCount, saved.count.pkCount, PubData.attackPS));
        game.ClosePopups();
        Assert.Contains("20000", game.Texts);
    }

    [Fact]
    public void A_second_press_of_start_is_ignored()
    {
        using var game = new TestGame();
        game.Launch();
        var start = game.FindCaption("开始游戏")!;
        // This press and release are the first; PressStart below makes the second.
        Engine.Stage.Input.Press(start.Bounds.Center);
        Engine.Stage.Input.Release(start.Bounds.Center);
        game.PressStart();
        Assert.Single(game.Network.Sent, request => request.Path == Content.NEW_NOTICE);
    }

    [Fact]
    public void A_second_start_on_the_same_day_keeps_used_counts_and_the_next_day_refills_them()
    {
        using var game = TestGame.Start(Saves.WithWarrior(gems: 2000));
        game.Click("属性加成");
        // Accepting the offer uses one of the day's counts, which the restarts below look for.
        game.Click("确定");

        game.Restart();
        Assert.Equal((1, 2000), (game.Player.count.ggDoneCount, game.Player.gem));
        game.Restart(away: TimeSpan.FromDays(1));
        // On the new day the used count falls back to 0 and the daily 2000 gems come on top of the
        // 2000 in the save.
        Assert.Equal((0, 4000), (game.Reload().count.ggDoneCount, game.Reload().gem));
    }

    /// <summary>
    /// With 15 offers taken today a battle is free, otherwise it costs 8. In the last case the same
    /// 15 were taken the day before, so the count has been reset and the price is back at 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 8)]
    [InlineData(0, 15, 0)]
    [InlineData(1, 15, 8)]
    public void Every_notice_sets_the_price_of_a_battle_and_offers_taken_today_still_waive_it(int days, int offers, int price)
    {
        using var game = TestGame.Start(Saves.WithWarrior() + (player => player.count.ggDoneCount = offers));
        game.Restart(away: TimeSpan.FromDays(days));
        game.ClosePopups();
        // Read after the restart, so that just the battle's charge lies between this value and the
        // one in the save.
        var stamina = game.Player.roles[0].ps;

        game.Click("地图");
        game.Click(Atlas.Maps[0].Name);
        Assert.Equal((price, stamina - price), (PubData.attackPS, game.Reload().roles[0].ps));
    }

    [Fact]
    public void A_player_who_left_on_the_first_start_screen_is_registered_on_the_next_start()
    {
        using var game = new TestGame();
        game.Launch();
        // Start was not pressed in the first run, so the save has no finished registration to
        // build on.
        game.Restart();

        Assert.True(game.Sees("游戏公告"));
        // The path of the save must carry the id that the registration gave.
        Assert.EndsWith($"0_{game.Reload().meid}.zip", PubData.persistDataPath);
    }

    [Fact]
    public void A_lost_registration_is_made_good_by_the_next_starts_notice()
    {
        using var game = new TestGame();
        // This failure is not lifted before the second restart, so the announcement there cannot
        // come from a registration that got through.
        game.Network.Answer(Content.REGISTER_URL, TestNetwork.Down);
        game.Restart();
        // After the failed registration no notice is asked for in the same start.
        Assert.Single(game.Network.Sent);
        Assert.False(NetWorkUtils.pd.loadPanel.Visible);

        game.Restart();
        Assert.True(game.Sees("游戏公告"));
    }

    /// <summary>
    /// Only a server that cannot be reached is reported to the player. The others are answers that
    /// cannot be read or used: plain bytes, a refusal, values of the wrong kind, half of a
    /// surrogate pair, a list in place of an object, and cut-off JSON.
    /// </summary>
    [Theory]
    [InlineData("down", true)]
    [InlineData("not Base64", false)]
    [InlineData("""{"isSuccess":false}""", false)]
    [InlineData("""{"isSuccess":"perhaps"}""", false)]
    [InlineData("""{"isSuccess":true,"maxGems":"many"}""", false)]
    [InlineData("""{"isSuccess":true,"vipReward":[]}""", false)]
    [InlineData("""{"isSuccess":true,"maxGems":"\ud800"}""", false)]
    [InlineData("[1,2]", false)]
    [InlineData("{", false)]
    public void A_misbehaving_server_changes_nothing_and_leaves_the_game_usable(string answer, bool isReported)
    {
        using var game = TestGame.Start();
        // Taken after a normal login, so any difference later comes from the bad answer.
        var before = File.ReadAllText(game.SavePath);
        game.Network.Answer(Content.NEW_NOTICE, answer switch
        {
            "down" => TestNetwork.Down,
            "not Base64" => new HttpReply([.. "<html>?"u8]),
            _ => TestNetwork.Saying(answer),
        });
        game.Restart();

        Assert.Equal(isReported, game.Sees(LoginFailed));
        Assert.Null(game.TopPopup);
        // The file is compared as text, so even a harmless rewrite with other content would fail.
        // The gem cap of 0 shows that no part of a bad reply was taken over.
        Assert.Equal((before, 0), (File.ReadAllText(game.SavePath), PubData.maxGem));
        game.Click("系统");
    }

    [Fact]
    public void The_line_of_a_failed_login_leaves_what_it_lies_over_in_reach_and_goes_at_the_next_click()
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        game.Click("地图");
        // Raises the error line directly over the map screen, without a failing request.
        Loading.pd.OnError(LoginFailed);
        game.Step();
        Assert.True(game.Sees(LoginFailed));

        game.Click("难度2");
        // One click does both: it reaches the button under the line, which answers with its own
        // message, and it takes the line away.
        Assert.Equal((true, false), (game.Sees("打通难度1的全部地图后开放"), Loading.pd.Visible));
    }

    [Fact]
    public void Before_the_server_sends_the_days_caps_nothing_is_shown_as_paid_and_it_is_asked_again_until_it_answers()
    {
        using var game = TestGame.Start(Saves.WithTeam(4, level: 30) + Saves.Wearing(Quality.Red));
        game.Network.Answer(Content.NEW_NOTICE, TestNetwork.Down);
        // A new day begins without a reply, so the game has no caps for it.
        game.Restart(away: TimeSpan.FromDays(1));
        var (saved, stamina) = (game.Reload(), game.Player.roles[0].ps);
        Assert.True(game.Sees(LoginFailed));

        game.Click("集市");
        game.Click("活动");
        game.Click("极限挑战");
        game.Click("法攻挑战");
        Assert.Equal("未连接服务器 , 暂时无法挑战", game.Toast);
        // The refusal comes before any attempt or stamina is spent.
        Assert.Equal((0, stamina), (game.Player.count.mlimitDoneCount, game.Player.roles[0].ps));

        Assert.Equal("未连接服务器 , 暂时无法获得金币和钻石", WinMapBattle(game, paysGold: false));
        // Winning is possible without the server, but neither gold nor gems may reach the save.
        Assert.Equal((saved.glod, saved.gem), (game.Reload().glod, game.Reload().gem));

        // One try at a time, each half a minute after the last one failed.
        var tries = Notices();
        // The time since the last failed try is unknown here, so this wait runs up to the next
        // one. The wait after it then measures a full interval of 30 seconds.
        game.WaitUntil(() => Notices() == tries + 1, limitSeconds: 31);
        Assert.Equal(30, game.WaitUntil(() => Notices() == tries + 2, limitSeconds: 31), tolerance: 0.1);

        // Lifts the failure; the next try in the running game has to succeed without a restart.
        game.Network.Tamper = null;
        game.WaitUntil(() => game.All<Label>().Exists(label => label.Text == "游戏公告"), limitSeconds: 31);
        Assert.False(Loading.pd.Visible);
        // The late notice gives what a timely one would have: the 2000 gems and the day's 50
        // offers.
        Assert.Equal((saved.gem + 2000, 50), (game.Reload().gem, game.Reload().count.ggCount));
        game.ClosePopups();
        Assert.Null(WinMapBattle(game, paysGold: true));
        Assert.True(game.Reload().glod > saved.glod);

        int Notices() => game.Network.Sent.Count(request => request.Path == Content.NEW_NOTICE);
    }

    [Theory]
    [InlineData("抽奖", "抽奖", "未连接服务器 , 暂时无法抽奖")]
    [InlineData("商店", "广告钻石", PubData.Unreachable)]
    public void Before_the_days_limits_are_known_the_wheel_and_the_diamond_offer_refuse_before_anything_is_spent(
        string screen, string button, string toast)
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        // The server is reached but refuses, so this start brings no limits.
        game.Network.Answer(Content.NEW_NOTICE, TestNetwork.Saying("""{"isSuccess":false}"""));
        game.Restart();
        // Earns a draw, so that the wheel cannot refuse for want of one.
        PubData.RawCount = 1;
        var today = game.Player.count;

        game.Click(screen);
        game.Click(button);

        Assert.Equal(toast, game.Toast);
        Assert.Empty(game.All<Conform>());
        Assert.False(RotaryTablePanel.pd.isOnClickPlaying);
        // The earned draw is kept and no counter of the day has moved.
        Assert.Equal((1, 0, 0, 0), (PubData.RawCount, today.rawDoneCount, today.lookDoneCount, today.ggDoneCount));
    }

    /// <summary>
    /// In the first two cases the server handled the notice but its reply was lost, and the game
    /// tries again by itself or after a restart. In the third the notice did not get through at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_days_first_notice_that_got_no_reply_is_answered_in_full_by_the_next_try_and_only_once(
        bool reachesServer, bool restarts)
    {
        // Five used offers make it visible whether the day's reset took place.
        using var game = TestGame.Start(Saves.WithWarrior() + (player => player.count.ggDoneCount = 5));
        if (reachesServer)
            game.Network.LosesReplies = true;
        else
            game.Network.Answer(Content.NEW_NOTICE, TestNetwork.Down);
        game.Restart(away: TimeSpan.FromDays(1));

        (game.Network.LosesReplies, game.Network.Tamper) = (false, null);
        if (restarts)
            game.Restart();
        else
            game.Wait(31);
        // The 2000 gems are the daily gift, given once even if the server had handled the first
        // notice already.
        Assert.Equal((2000, 0), (game.Reload().gem, game.Reload().count.ggDoneCount));
        // A day is 1440 minutes, yet 600 are credited, so the time away is capped.
        Assert.True(game.Sees("当前离线600分钟"));
        game.Click("领取");

        game.Restart();
        // The 6000 gems are the offline reward taken above. This further start must add neither a
        // second gift nor a second reward.
        Assert.Equal((2000 + 6000, 0), (game.Reload().gem, game.Reload().count.ggDoneCount));
        Assert.Empty(game.All<OffLine>());
    }

    /// <summary>Gives the toast that came with the result, if any.</summary>
    static string? WinMapBattle(TestGame game, bool paysGold)
    {
        game.StartMapBattle(level: 30, monsters: 4);
        // The battle is really fought, so the limit is generous.
        game.WaitUntil(() => PubData.isAttackSuccess, limitSeconds: 1200);
        Assert.True(PubData.currPlayerSuccess);
        var shown = game.All<Label>(AttackSuccess.pd).ConvertAll(label => label.Text);
        // The amount is the label right after the caption 金币, so this depends on the order of the
        // labels in the result.
        Assert.Equal(paysGold, shown[shown.IndexOf("金币") + 1] != "0");
        // Read before the clicks below, which could change the toast.
        var toast = game.Toast;
        game.ClosePopups();
        game.Click("继续");
        return toast;
    }

    [Fact]
    public void The_daily_gift_is_saved_even_if_the_rest_of_the_reply_is_unreadable()
    {
        using var game = TestGame.Start();
        var before = game.Player.gem;
        // Renames one field, so the reply still reports success and brings the gift but lacks its
        // time.
        game.Network.Distort = json => json.Replace("utcTime", "noTime");
        game.Restart(away: TimeSpan.FromDays(1));

        Assert.Equal(before + 2000, game.Reload().gem);
    }

    [Fact]
    public void A_slow_server_blocks_clicks_but_not_the_game_and_values_may_come_inside_strings()
    {
        using var game = TestGame.Start();
        // Mixes the forms a value may take: a padded word for true, a number in a string, a plain
        // number, and whole lists and objects packed into strings. Item 0 with a count of 5 adds
        // to the gems, which makes 2005 of the 2000 held before.
        game.Network.Answer(Content.NEW_NOTICE, TestNetwork.Saying("""
            {"isSuccess":" True ","maxGems":"9000","maxGlods":7,"items":"[{\"itemID\":0,\"itemCount\":\"5\"}]","vipReward":null,
             "user":"{\"isRead\":0,\"isWrite\":1,\"lastPantTime\":\"\",\"loginCount\":\"\"}","notice":"你好","utcTime":1}
            """));
        game.Network.Hold();
        game.Restart();
        game.Wait(5);
        Assert.Null(game.FindCaption("系统"));
        // A timer that ran on through the five seconds of waiting stands at about 1195, so the
        // held request stops clicks but not time.
        Assert.InRange(MainPanel.pd.autoSaveTime, 1194, 1196);

        game.Network.Release();
        game.Step();
        Assert.True(game.Sees("你好"));
        Assert.Equal((2005, 7, 0), (game.Reload().gem, PubData.maxGlod, game.Reload().IsRead));
    }
}
