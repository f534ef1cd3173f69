/*
 * Plays the main screen as a player would, by clicking visible texts and letting game time pass,
 * and checks the panels, the toasts and the saved state that follow. Each test starts its own
 * game, from a prepared save where heroes are needed, and disposes it at the end. Checks on
 * game.Player see the running state, while those after Reload or Restart show what outlives it.
 */
namespace SixHeroes.Tests;

public sealed class MainScreenTests
{
    static readonly string[] Tabs = ["地图", "集市", "竞技", "英雄", "背包", "商店", "铁匠铺", "系统"];

    [Fact]
    public void Each_button_opens_one_panel_even_with_no_hero_and_closes_the_pages()
    {
        using var game = TestGame.Start();
        // Opened first so that the first tab has an activity page to close as well.
        ActiPanel.pd.Open();
        var opened = new HashSet<Screen>();
        foreach (var tab in Tabs)
        {
            game.Click(tab);
            opened.Add(Assert.Single(game.All<Screen>()));
            game.ClosePopups();
        }
        // The set drops repeats, so eight entries mean that no two tabs led to the same screen.
        Assert.Equal(Tabs.Length, opened.Count);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("极限挑战")]
    [InlineData("无限天梯")]
    [InlineData("竞技场")]
    public void An_activity_opens_at_level_20(string activity)
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 19));
        game.Click("活动");
        game.Click(activity);
        Assert.Equal("上阵英雄最高等级需要达到20级后才可以挑战!", game.Toast);
        Assert.Single(game.All<Page>());

        // Level 19 was refused and left one page; at exactly 20 the same button puts a second page
        // on the first.
        game.Player.roles[0].mrLevel = 20;
        game.Click(activity);
        Assert.Equal(2, game.All<Page>().Count);
    }

    [Fact]
    public void The_buff_does_not_add_up_survives_a_restart_and_ends()
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        TakeBuff(game);
        TakeBuff(game);
        Assert.Equal(50, game.Reload().roles[0].mrGGAttr.hp);
        Assert.Contains("02:00:00", game.Texts);

        // Leaves 7200 - 7190 = 10 s of the buff. The range after the restart allows for the
        // seconds lost in starting, and 12 s more outlast it.
        game.Wait(7190);
        PubData.SavePlayerData();
        game.Restart();
        game.ClosePopups();
        Assert.InRange(MainPanel.pd.ggTotalTime, 8, 11);
        game.Wait(12);
        Assert.Equal((0, -1), (game.Reload().roles[0].mrGGAttr.hp, game.Reload().ggTime));
    }

    [Fact]
    public void A_save_that_gives_the_buff_longer_than_two_hours_runs_it_for_two()
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        TakeBuff(game);
        // As a save edited by hand, or brought from elsewhere with no note of this device beside it, may hold.
        game.Player.ggTime = 100_000;
        FileUtils.GetInstance().SavePlayerJson();
        // A sound note would be preferred to the save's countdown, so the 100000 would go untested
        // with the note in place.
        File.Delete(Path.Combine(FileUtils.GetInstance().persistDataPath, LastSeen.FileName));

        game.Restart();
        game.ClosePopups();
        game.Wait(1);
        Assert.Contains("01:59:59", game.Texts);
        game.Wait(7200);
        Assert.Equal((0, -1), (game.Reload().roles[0].mrGGAttr.hp, game.Reload().ggTime));
    }

    [Fact]
    public void The_team_is_sent_to_the_server_every_twenty_minutes()
    {
        using var game = TestGame.Start(Saves.WithWarrior());

        Assert.Equal(1200, game.WaitUntil(() => Uploads() == 1, limitSeconds: 1300), tolerance: 1f);
        // Counted from the first upload, hence 1200 s again and not 2400.
        Assert.Equal(1200, game.WaitUntil(() => Uploads() == 2, limitSeconds: 1300), tolerance: 1f);

        int Uploads() => game.Network.Sent.Count(request => request.Path == Content.UPLOAD_USER_SAVE);
    }

    [Fact]
    public void The_15th_offer_of_a_day_makes_battles_free_and_the_51st_is_refused()
    {
        // From 13 the first offer makes 14 and battles still cost stamina; the second makes 15 and
        // the cost drops to 0.
        using var game = TestGame.Start(Saves.WithWarrior() + (player => player.count.ggDoneCount = 13));
        TakeBuff(game);
        Assert.NotEqual(0, PubData.attackPS);
        TakeBuff(game);
        Assert.Equal((0, "15次广告后战斗免体力,当前15/50"), (PubData.attackPS, game.Toast));
        game.Restart();
        game.ClosePopups();
        Assert.Equal(0, PubData.attackPS);

        game.Player.count.ggDoneCount = 49;
        TakeBuff(game);
        TakeBuff(game);
        Assert.Equal((50, "今日广告数量已达上限"), (game.Reload().count.ggDoneCount, game.Toast));
    }

    [Fact]
    public void Red_dots_add_up_toward_the_root_and_only_leaves_can_be_set()
    {
        using var game = TestGame.Start();
        var dots = RedPointManager.pd;
        dots.Role1AddAttr(1);
        dots.Role1AddEdu(1);
        dots.Role3AddAttr(1);
        // Neither 5 may count: the badge shows 1 + 1 + 1 = 3.
        dots.Tree.SetInvoke(RedPointConst.role2, 5);
        dots.Tree.SetInvoke("Main.Roles.Role7.Attrs", 5);
        Assert.Equal("3", Badge()?.Text);

        dots.Role1AddAttr(0);
        dots.Role1AddEdu(0);
        Assert.Equal("1", Badge()?.Text);
        dots.Role3AddAttr(0);
        Assert.Null(Badge());

        RedDot? Badge() => game.All<RedDot>(MainPanel.pd.TabOf(MeRoles.pd)).SingleOrDefault();
    }

    static void TakeBuff(TestGame game)
    {
        game.Click("属性加成");
        game.Click("确定");
    }
}
