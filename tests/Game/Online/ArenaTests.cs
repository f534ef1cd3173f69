/*
 * Plays the arena and its ranking boards through the running game, with a scripted server and a
 * clock the test can move. A test starts its own game, prepares the server's replies with Answer,
 * Tamper or Hold, clicks as a player would, and steps the game so that the replies are handled. It
 * then checks visible texts, sent requests and the player's counters. Replies must be set before
 * the click that asks for them. Much state sits in statics such as PubData and the panels' pd, so
 * a game must be started before they are touched.
 */
using System.Text.Json.Nodes;

namespace SixHeroes.Tests;

public sealed class ArenaTests
{
    /// <summary>
    /// Sent as the server's own message in the refused case. Rows that expect it back show the
    /// server's words; the other rows expect a fixed text of the game instead.
    /// </summary>
    const string Refusal = "服务器说不行";
    const string Unreachable = "无法连接到服务器 , 请检查您的网络是否正常!";
    const string ConnectionFault = "连接到服务器异常 , 请检查您的网络是否正常!";

    /// <summary>
    /// Attribute arguments must be compile-time constants, so the theory names a request by its
    /// path and finds the call that sends it here. A path used in a row but absent here fails with
    /// a missing key.
    /// </summary>
    static readonly Dictionary<string, Action<Form>> Starters = new()
    {
        [Content.UPLOAD_USER_SAVE] = form => NetWorkUtils.pd.UploadRoles(form),
        [Content.RANK_PK] = form => NetWorkUtils.pd.GetPKRank(form),
        [Content.RANK_SKY] = form => NetWorkUtils.pd.GetSkyRank(form),
        [Content.RANK_MYPK] = form => NetWorkUtils.pd.GetMyPKRank(form),
        [Content.RANK_PKUSERS] = form => NetWorkUtils.pd.GetPKRankUsers(form),
        [Content.PK_USER_ROLES] = form => NetWorkUtils.pd.GetPKUserRoles(form),
        [Content.UPLOAD_PK_MSG] = form => NetWorkUtils.pd.UploadPKMsg(form),
        [Content.PK_MSG] = form => NetWorkUtils.pd.GetPKMsg(form),
        [Content.GET_PKRANK_RAW] = form => NetWorkUtils.pd.GetPKRankRaw(form),
    };

    /// <summary>
    /// The second column is the popup for a lost reply, the third the popup for a refusal. Null in
    /// the second means that the loss is passed over without a popup, as for RANK_PKUSERS.
    /// </summary>
    [Theory]
    [InlineData(Content.UPLOAD_USER_SAVE, ConnectionFault, Refusal)]
    [InlineData(Content.RANK_PK, Unreachable, "获取竞技排名失败,请联系管理员处理!")]
    [InlineData(Content.RANK_SKY, Unreachable, "获取天梯排行失败,请联系管理员处理!")]
    [InlineData(Content.RANK_MYPK, Unreachable, "获取竞技排名失败,请联系管理员处理!")]
    [InlineData(Content.RANK_PKUSERS, null, "获取竞技玩家失败,请联系管理员处理!")]
    [InlineData(Content.PK_USER_ROLES, null, "获取竞技玩家数据失败,请联系管理员处理!")]
    [InlineData(Content.UPLOAD_PK_MSG, null, "上传PK信息失败,请联系管理员处理!")]
    [InlineData(Content.PK_MSG, ConnectionFault, "获取PK信息失败,请联系管理员处理!")]
    [InlineData(Content.GET_PKRANK_RAW, ConnectionFault, Refusal)]
    public void A_request_that_is_lost_refused_or_garbled_tells_the_player_and_changes_nothing(
        string path, string? whenLost, string whenRefused)
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 20));
        var before = Standing(game.Player);
        // One reply serves all the paths, since it carries the fields of the different requests
        // together. It is valid JSON that claims success, but its content has the wrong shape:
        // myRank is a number where other replies hold an object, and pkgDate is no date.
        const string Garbled = """
            {"isSuccess":true,"rank":[],"myRank":7,"rankList":[{}],"userRoles":[{}],"items":3,
             "pkmsg":{"pkNo":9,"pkgDate":"soon"},"israw":0}
            """;

        Assert.Equal(whenLost, Reaction(TestNetwork.Down));
        Assert.Equal(whenRefused, Reaction(TestNetwork.Saying($$"""{"isSuccess":false,"message":"{{Refusal}}"}""")));
        Assert.Null(Reaction(TestNetwork.Saying(Garbled)));
        // Compared only after the three faults have run in the same game, so a change made by any
        // one of them shows.
        Assert.Equal(before, Standing(game.Player));

        // Runs one request against one prepared reply and returns the first label of the popup it
        // raises, or null if there is none. The popups are closed before returning; otherwise the
        // next call could read this call's notice as its own.
        string? Reaction(HttpReply reply)
        {
            game.Network.Answer(path, reply);
            Starters[path](PubData.GetPlayerEntity2Dic());
            // Checked before the game steps, while the reply is still outstanding. Uploading the
            // save is the one request here that must not cover the screen with the load panel.
            Assert.Equal(path != Content.UPLOAD_USER_SAVE, NetWorkUtils.pd.loadPanel.Visible);
            game.Step(2);
            Assert.False(NetWorkUtils.pd.loadPanel.Visible);
            var notice = game.TopPopup is { } popup ? game.All<Label>(popup)[0].Text : null;
            game.ClosePopups();
            return notice;
        }
    }

    /// <summary>
    /// The player without what a save brings up to date, and without the claims that wait for a reply: the season's reward is
    /// saved as asked for until one is taken.
    /// </summary>
    static string Standing(PlayerEntity player)
    {
        var json = JsonNode.Parse(GameJson.Write(player))!.AsObject();
        // Removing a key that is not there does nothing, so a renamed field would slip back into
        // the comparison without an error here.
        foreach (var key in (string[])["rawsPending", "meSaveTime", "freeChest1Time", "freeChest2Time", "freeChest3Time"])
            json.Remove(key);
        return json.ToJsonString();
    }

    /// <summary>
    /// A rid of 0 stands for no rank. The requests are counted after the press, so the expected
    /// three also cover what the press itself may send, and without an opponent no team is asked
    /// for.
    /// </summary>
    [Fact]
    public void A_server_that_knows_no_rank_is_asked_three_times_and_the_fight_button_then_does_nothing()
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 20));
        game.Network.Answer(Content.RANK_MYPK, TestNetwork.Saying("""{"isSuccess":true,"myRank":{"rid":0}}"""));
        game.EnterArena();
        game.Wait(1);
        game.Click("开始竞技");

        Assert.Equal(3, game.Network.Sent.Count(request => request.Path == Content.RANK_MYPK));
        Assert.DoesNotContain(game.Network.Sent, request => request.Path == Content.PK_USER_ROLES);
    }

    /// <summary>
    /// Covers a rank missing from the save (0) and one already known (7), with either the whole
    /// server down or only the list of opponents failing.
    /// </summary>
    [Theory]
    [InlineData(0, "every request")]
    [InlineData(7, "every request")]
    [InlineData(7, Content.RANK_PKUSERS)]
    public void A_press_after_the_opponents_failed_to_come_asks_for_them_and_fights_once_the_server_is_back(
        int rank, string failing)
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 20) + (player => player.meRank = rank));
        // A reply returned from here replaces the server's; null lets the request be answered as
        // usual.
        game.Network.Tamper = path => failing == "every request" || path == failing ? TestNetwork.Down : null;
        game.EnterArena();

        // More presses than the game asks a server that knows no rank.
        for (var press = 0; press < 4; press++)
        {
            // Closed before the press, so that the notice seen afterwards must come from this
            // press and not from an earlier one.
            game.ClosePopups();
            game.Click("开始竞技");
            game.Step(2);
            Assert.True(game.Sees(Unreachable));
        }
        Assert.False(PKAttack.pd.IsShown);

        game.Network.Tamper = null;
        game.ClosePopups();
        game.Click("开始竞技");
        // One press now has to fetch what is still missing, then the opponent's team, and then
        // open the fight, so it gets more steps than the failing presses above.
        game.Step(6);
        Assert.Equal((1, true), (game.Player.count.pkDoneCount, PKAttack.pd.IsShown));
    }

    [Fact]
    public void The_player_is_never_drawn_and_an_opponent_keeps_the_whole_name()
    {
        using var game = TestGame.Start();
        // An entry is an id and a name joined by an underscore. With only the player's own id in
        // the list there is nobody to draw, hence null.
        PubData.pkList = [$"{game.Player.meid}_无名氏"];
        Assert.Null(PubData.GetPKUserData());

        PubData.pkList.Add("42_剑_心");
        // The entry is split at its first underscore only: 42_剑_心 gives the id 42 and the name
        // 剑_心. The tuple is evaluated from left to right, so the draw has set currPKUserName
        // before it is read.
        Assert.Equal(("42", "剑_心"), (PubData.GetPKUserData(), PubData.currPKUserName));
    }

    /// <summary>
    /// The first row has both reasons to refuse, no fights left and the settlement day, and expects
    /// the notice about used-up fights: that reason takes precedence.
    /// </summary>
    [Theory]
    [InlineData(0, true, "今日竞技次数已用完 , 请明日再来!")]
    [InlineData(1, true, "今天是结算领奖日期 , 系统未开放竞技!")]
    [InlineData(0, false, "今日竞技次数已用完 , 请明日再来!")]
    public void A_refused_fight_uses_nothing(int fightsLeft, bool isSettlementDay, string refusal)
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 20));
        game.Restart(away: TimeSpan.FromDays(isSettlementDay ? 21 : 0));
        game.ClosePopups();
        // Set after the restart, so that nothing a new day does to the count can undo it. The
        // value is kept to show that the refused press leaves it alone.
        var used = game.Player.count.pkDoneCount = game.Player.count.pkCount - fightsLeft;
        game.EnterArena();
        game.Click("开始竞技");

        Assert.True(game.Sees(refusal));
        Assert.Equal((used, false), (game.Player.count.pkDoneCount, PKAttack.pd.IsShown));
    }

    /// <summary>
    /// The game's clock starts on 2026-03-10. 21 days later it is March 31, the settlement day, and
    /// the claim is sent. After 20 days it is March 30 and the notice names March 31; after 22 days
    /// it is April 1 and the notice has moved on to April 30.
    /// </summary>
    [Theory]
    [InlineData(21, null, true)]
    [InlineData(20, "结算领奖日期是 2026-03-31", false)]
    [InlineData(22, "结算领奖日期是 2026-04-30", false)]
    public void A_lobby_left_open_over_midnight_claims_by_the_day_it_has_become(int days, string? notice, bool claims)
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 20));
        game.EnterArena();
        // Only the clock moves; the lobby is neither closed nor reopened, so a date remembered
        // from its opening would give the wrong answer.
        game.World.Clock.Advance(TimeSpan.FromDays(days));
        game.Click("赛季奖励");
        game.Step(2);

        Assert.Equal(notice, game.Texts.FirstOrDefault(text => text.StartsWith("结算领奖日期是")));
        Assert.Equal(claims, game.Network.Sent.Exists(request => request.Path == Content.GET_PKRANK_RAW));
    }

    [Fact]
    public void A_lobby_left_open_into_the_settlement_day_starts_no_fight()
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 20));
        game.EnterArena();
        game.World.Clock.Advance(TimeSpan.FromDays(21));
        game.Click("开始竞技");
        game.Step(2);

        Assert.True(game.Sees("今天是结算领奖日期 , 系统未开放竞技!"));
        Assert.Equal((0, false), (game.Player.count.pkDoneCount, PKAttack.pd.IsShown));
    }

    /// <summary>
    /// With hadSeason the lobby opens on a good season reply and only later requests for it fail;
    /// without it the season is never received.
    /// </summary>
    [Theory]
    [InlineData("lost", false)]
    [InlineData("refused", false)]
    [InlineData("garbled", false)]
    [InlineData("lost", true)]
    [InlineData("refused", true)]
    [InlineData("garbled", true)]
    public void Without_the_season_a_fight_is_allowed_and_the_server_decides_the_claim(string fault, bool hadSeason)
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 20));
        var answer = fault switch
        {
            "lost" => TestNetwork.Down,
            "refused" => TestNetwork.Saying("""{"isSuccess":false}"""),
            // Says that it is the settlement day before it turns out unreadable.
            _ => TestNetwork.Saying("""{"isSuccess":true,"israw":"1","pkmsg":{"pkNo":"3","pkgDate":"soon"}}"""),
        };
        if (!hadSeason)
            game.Network.Answer(Content.PK_MSG, answer);
        game.EnterArena();
        // Set again after the lobby has opened, so that in the hadSeason rows too the season can
        // no longer be fetched when the buttons are pressed.
        game.Network.Answer(Content.PK_MSG, answer);
        game.ClosePopups();

        game.Click("赛季奖励");
        game.Step(2);
        // It is March 10, not the settlement day, yet the claim goes out, because the game cannot
        // tell without the season. The date shown next comes with the refusal of that claim.
        Assert.Contains(game.Network.Sent, request => request.Path == Content.GET_PKRANK_RAW);
        Assert.True(game.Sees("结算领奖日期是 2026-03-31"));
        game.ClosePopups();

        game.Click("开始竞技");
        game.Step(4);
        Assert.Equal((1, true), (game.Player.count.pkDoneCount, PKAttack.pd.IsShown));
    }

    [Fact]
    public void On_the_settlement_day_the_server_counts_no_fight_that_the_game_allowed_for_want_of_the_season()
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 20));
        game.Restart(away: TimeSpan.FromDays(21));
        game.ClosePopups();
        // Hides from the game that this is the settlement day, so it allows a fight whose score
        // the server will then turn down.
        game.Network.Answer(Content.PK_MSG, TestNetwork.Down);
        game.EnterArena();
        game.ClosePopups();

        var before = Score(game.Player);

        game.FightInArena();
        Assert.False(game.Sees("上传PK信息失败,请联系管理员处理!"), "it waits until the result is left");
        // Reload reads the saved player, so this shows that the score was taken back in the save
        // and not only on the screen.
        Assert.Equal(before, Score(game.Reload()));
        Assert.True(game.Sees($"X {before.Stars}") && game.Sees("成绩未计入,已退还竞技次数"));
        game.Click("继续");
        Assert.True(game.Sees("上传PK信息失败,请联系管理员处理!"));
        game.ClosePopups();
        // Ten of ten fights are left, so the refused one was given back.
        Assert.True(game.Sees("今日竞技次数:10 / 10"));
        game.Click("赛季奖励");
        game.Step(2);
        Assert.True(game.Sees("你在第 3 赛季没有参加竞技，没有赛季奖励。"));
    }

    /// <summary>
    /// The numbers after the fault are stars before, then fights, stars, wins and fights used
    /// afterwards. Starting from 6 fights and 4 wins, a lost upload keeps the result: a win gives 7
    /// fights, 4 stars and 5 wins. A refusal returns to 6, 3 and 4. In the row with 0 stars the
    /// defeat took none, so handing one back would wrongly leave 1.
    /// </summary>
    [Theory]
    [InlineData("refused", true, 3, 6, 3, 4, 0, "X 3")]
    [InlineData("refused", false, 3, 6, 3, 4, 0, "X 3")]
    [InlineData("refused", false, 0, 6, 0, 4, 0, "X 0")]
    [InlineData("lost", false, 3, 7, 2, 4, 1, "X 2 (-1)")]
    [InlineData("lost", true, 3, 7, 4, 5, 1, "X 4 (+1)")]
    public void Only_a_score_that_the_server_refuses_is_taken_back_with_the_days_fight(
        string fault, bool won, int stars, int fights, int starsAfter, int winsAfter, int usedAfter, string glory)
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 20));
        // As the fight has left them.
        (game.Player.PKCount, game.Player.PKWinCount, game.Player.PKRankCount, game.Player.count.pkDoneCount) = (6, 4, stars, 1);
        game.Network.Answer(
            Content.UPLOAD_PK_MSG, fault == "lost" ? TestNetwork.Down : TestNetwork.Saying("""{"isSuccess":false}"""));
        // The result window takes the outcome from this static, so it must be set before Show.
        PubData.currPlayerSuccess = won;

        PKAttackSuccess.pd.Show();
        game.Step(2);

        Assert.Equal((fights, starsAfter, winsAfter, usedAfter), Score(game.Reload()));
        Assert.Contains(glory, game.All<Label>(PKAttackSuccess.pd).ConvertAll(label => label.Text));
    }

    [Fact]
    public void A_team_that_arrives_after_the_player_has_left_the_lobby_opens_no_fight()
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 20));
        game.EnterArena();
        game.Network.Hold();
        game.Click("开始竞技");
        // The reply is held back, so the load panel is still up and is hidden by hand before the
        // player leaves through the tab.
        NetWorkUtils.pd.loadPanel.Hide();
        game.Click("集市");
        game.Network.Release();
        game.Step(2);

        Assert.Equal((0, false), (game.Player.count.pkDoneCount, PKAttack.pd.IsShown));
    }

    [Fact]
    public void No_panel_opens_until_the_fight_and_its_result_are_over()
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 20));
        game.EnterArena();
        game.Click("开始竞技");
        foreach (var tab in game.All<Tab>())
        {
            game.Click(tab);
            Assert.Equal(("PK比赛中 , 无法退出", true), (game.Toast, game.Sees("红方")));
        }

        game.WaitUntil(() => PKAttackSuccess.pd.IsShown);
        game.Step(2);
        // The fight has ended, but its result window still blocks the tabs; only leaving it with
        // the button below frees them.
        game.Click("集市");
        Assert.Equal("PK比赛中 , 无法退出", game.Toast);
        game.Click("继续");
        game.Click("集市");
        Assert.True(game.Sees("招募"));
    }

    /// <summary>
    /// The last row loses with no stars: the count stays at 0 instead of going negative, and the
    /// text leaves out the deduction.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 4, "战斗胜利,获得荣耀星*1")]
    [InlineData(false, 3, 2, "战斗失败,扣减荣耀星*1")]
    [InlineData(false, 0, 0, "战斗失败")]
    public void A_result_moves_the_stars_and_reports_the_score(bool won, int before, int after, string score)
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 20));
        (game.Player.PKRankCount, PubData.currPlayerSuccess) = (before, won);
        PKAttackSuccess.pd.Show();
        game.Step(2);

        // Said on the window: a toast would lie on the verdict's crest.
        Assert.Equal((null, true), (game.Toast, game.Texts.Contains(score)));
        var (saved, wins) = (game.Reload(), won ? 1 : 0);
        Assert.Equal((1, after, wins), (saved.PKCount, saved.PKRankCount, saved.PKWinCount));
        // The upload must be the last request sent, and it carries the totals after this fight,
        // written as strings.
        Assert.EndsWith($$"""
            "PKCount":"1","PKRankCount":"{{after}}","PKWinCount":"{{wins}}"}
            """, game.Network.Sent[^1].Json);
    }

    /// <summary>
    /// Level 100 tells the boards apart: it is already in the top league of the arena but still in
    /// the middle one of the sky ladder, whose top league starts at 101.
    /// </summary>
    [Theory]
    [InlineData(60, "新手榜", "新手榜")]
    [InlineData(61, "高手榜", "高手榜")]
    [InlineData(100, "巅峰榜", "高手榜")]
    [InlineData(101, "巅峰榜", "巅峰榜")]
    public void Each_board_names_the_league_by_its_own_limits(int level, string arena, string sky)
    {
        using var game = TestGame.Start(Saves.WithWarrior(level));
        game.Click("竞技");
        game.Click("天梯排行榜");
        // Viewing the sky board leaves the arena rank at 0; only the arena board below fills it
        // in.
        Assert.Equal((true, 0), (game.Sees(sky), game.Player.meRank));

        game.Click("竞技");
        game.Click("竞技排行榜");
        Assert.Equal((true, 1), (game.Sees(arena), game.Player.meRank));
        Assert.Single(game.Texts, text => text.StartsWith("排名日期:2026-03-10 09:00:") && !text.Contains('.'));
    }

    [Fact]
    public void Two_replies_to_a_board_opened_twice_make_one_set_of_rows()
    {
        using var game = TestGame.Start();
        // Both openings send their request before either reply arrives, so the replies are handled
        // together on the open board and must not add their rows twice.
        game.Network.Hold();
        PKRank.pd.Open();
        PKRank.pd.Hide();
        PKRank.pd.Open();
        game.Network.Release();
        game.Step(2);

        Assert.Single(game.All<PKRankPanel>());
    }

    [Fact]
    public void A_board_shows_the_first_hundred_of_a_longer_ranking()
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 20));
        var rows = Enumerable.Range(1, 100_000)
            .Select(rank => $$"""{"rid":"{{rank}}","userID":"{{rank}}","userName":"玩家{{rank}}","maxSkyLevel":"9"}""");
        game.Network.Answer(Content.RANK_SKY, TestNetwork.Saying($$"""
            {"isSuccess":true,"rank":[{{string.Join(",", rows)}}],"myRank":{"rid":"3"},"time":"2026-03-10 09:00:00.0"}
            """));
        SkyRank.pd.Open();
        game.Step(2);

        var shown = game.All<SkyRankPanel>().ToList();
        Assert.Equal(100, shown.Count);
        // Checking both ends shows that the rows kept are ranks 1 to 100 in order, not just any
        // hundred.
        Assert.Equal(("玩家1", "玩家100"), (Name(shown[0]), Name(shown[^1])));

        string Name(Node row) => game.All<Label>(row).Select(label => label.Text).First(text => text.StartsWith("玩家"));
    }

    /// <summary>
    /// The order is fights, stars, wins, fights used today; the expected tuples are compared by
    /// position, so it must not change.
    /// </summary>
    static (int Fights, int Stars, int Wins, int Used) Score(PlayerEntity player) =>
        (player.PKCount, player.PKRankCount, player.PKWinCount, player.count.pkDoneCount);
}
