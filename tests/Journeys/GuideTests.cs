/*
 * Follows new players through the guides, from the first recruit to later maps. NewPlayer plays
 * the longer stretches, while the shorter tests call the guide or dialogue directly and then look
 * at the mask, its hole and the button that GuideManagers names as the target. Each test starts
 * its own game, and the static panels and PubData are read only after that start.
 */
namespace SixHeroes.Tests;

public sealed class GuideTests
{
    [Fact]
    public void A_new_player_is_guided_to_a_won_battle_and_goes_on_to_the_second_map()
    {
        using var game = TestGame.Start();
        var sights = new List<string>();
        var player = new NewPlayer(game, sights.Add);

        player.BeginFirstBattle();
        player.FinishBattle();
        Assert.True(PubData.currPlayerSuccess);
        player.Leave("继续");
        Assert.Contains("guide-heroes", sights);

        // The battle already won counts as 1, so the range of 2 to 8 below allows one to seven
        // more fights before the second map opens.
        var battles = 1 + player.FightUntilUnlocked(mapID: 2);
        player.MoveOnTo(Atlas.Maps[1]);

        Assert.True(PubData.isAttacking);
        Assert.Equal(2, PubData.currMapID);
        Assert.InRange(battles, 2, 8);
        var saved = game.Reload();
        Assert.Equal([HeroCode.Warrior, HeroCode.Support], saved.roles.Select(hero => hero.mrNO));
        Assert.Equal([1, 2], saved.maps);
        // Exactly one entry may match, so this also proves that the sight did not come back during
        // the later battles.
        Assert.Single(sights, "guide-heroes");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_player_who_does_nothing_but_fight_earns_the_third_hero()
    {
        using var game = TestGame.Start();
        var player = new NewPlayer(game);
        player.BeginFirstBattle();
        // These are maps 2 to 4, as the first is already being fought. The last of them is
        // Atlas.Maps[3], whose number is 4.
        foreach (var map in Atlas.Maps.Skip(1).Take(3))
        {
            player.FightUntilUnlocked(map.Number, limit: 20);
            player.MoveOnTo(map);
        }
        Assert.True(game.Sees("获得新的招募机会"));

        game.ClosePopups();
        game.Click("集市");
        game.Click("招募");
        game.Click(AddRolePanel.pd.ButtonOf(HeroClass.Archer));
        game.ClosePopups();
        game.Click("地图");
        game.Click(Atlas.Maps[3].Name);
        Assert.Equal((true, 4), (PubData.isAttacking, PubData.currMapID));
    }

    [Fact]
    public void The_hole_closes_in_on_the_button_and_nothing_else_can_be_clicked()
    {
        using var game = TestGame.Start();
        new NewPlayer(game).RecruitWarrior();
        var (mask, button) = (game.One<RectGuidance>(), AddRolePanel.pd.ButtonOf(HeroClass.Support));
        // The hole starts wider than the stage and shrinks to the button, so its final bounds are
        // compared only after the wait below.
        Assert.True(mask.Hole.Width > Stage.Width);

        // Both clicks land outside the target. A single hero in the roster afterwards shows that
        // the mage's button did not react.
        game.ClickAt(AddRolePanel.pd.ButtonOf(HeroClass.Mage).Bounds.Center);
        game.ClickAt(MainPanel.pd.TabOf(Shop.pd).Bounds.Center);
        game.Wait(3);

        Assert.Single(game.Player.roles);
        Assert.True(mask.IsShown);
        Assert.Equal(button.Bounds, mask.Hole);
    }

    [Fact]
    public void The_dialogue_is_typed_out_and_a_click_finishes_the_line_before_it_closes()
    {
        using var game = TestGame.Start();
        PubData.ShowDlalog1();
        // After 0.35 seconds only the first four characters of the line are there, which is why
        // the exact text differs from the full one below.
        game.Wait(0.35f);
        Assert.Contains("我不能再", game.Texts);

        // The first click only completes the line; it takes the second one to close the dialogue
        // and set the guide's target.
        game.ClosePopup();
        game.Wait(0.1f);
        Assert.Contains("我不能再让你一个人战斗!", game.Texts);

        game.ClosePopup();
        Assert.Same(AddRolePanel.pd.ButtonOf(HeroClass.Support), GuideManagers.pd.Target);
    }

    /// <summary>
    /// She comes at the click that closes the warrior's greeting; here she comes by herself, which must change nothing.
    /// </summary>
    [Fact]
    public void The_dialogue_holds_the_screen_and_a_click_anywhere_answers_her()
    {
        using var game = TestGame.Start();
        PubData.ShowDlalog1();
        game.Wait(2);

        // The click is aimed at the shop's tab, but the dialogue takes it: the open panel stays
        // the same and the dialogue is gone.
        game.ClickAt(MainPanel.pd.TabOf(Shop.pd).Bounds.Center);

        Assert.Same(MeRolesManager.pd, PubData.currOpenPanel);
        Assert.Empty(game.All<DlalogSystem1>());
        Assert.Same(AddRolePanel.pd.ButtonOf(HeroClass.Support), GuideManagers.pd.Target);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_guide_can_be_finished_over_any_screen_and_beneath_a_popup(int guide)
    {
        using var game = TestGame.Start(Saves.WithTeam(2));
        // This query runs only at the ToList below, which fixes the list of screens before the
        // loop starts opening them.
        var screens = MainPanel.pd.Descendants().OfType<Screen>().Where(screen => screen is not (MainAttack or AttackSuccess));
        Action[] guides = [GuideManagers.pd.AddHelp1, GuideManagers.pd.AddHelp2, GuideManagers.pd.AddHelp3];

        // From the first battle that a guide starts, the map's tab leads to that battle and the map is out of reach.
        foreach (var screen in screens.ToList())
        {
            if (screen is Page page)
                page.Open();
            else
                PubData.SwitchPanel(screen);
            // The guide's number counts from 1 and the array from 0.
            guides[guide - 1]();
            PubData.NewPlayerExplain();
            game.Step(2);
            game.ClosePopups();
            game.Step();

            // The target is read anew before each click, as the first click may move it. Two
            // clicks must be enough, or the mask is still there and the assertion fails.
            for (var clicks = 0; clicks < 2 && GuideManagers.pd.Target is { } button; clicks++)
                game.Click(button);
            Assert.True(game.All<RectGuidance>().Count == 0, $"The mask stays over {screen}.");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_restarts_in_the_middle_of_a_guide_can_play_on(bool hasSupport)
    {
        using var game = TestGame.Start();
        var player = new NewPlayer(game);
        player.RecruitWarrior();
        if (hasSupport)
            player.RecruitSupport();

        game.Restart();
        game.ClosePopups();
        // Without the second hero the player has to find the way alone: the red dot on the
        // recruiting button is the only hint checked, and no mask may be left at the end.
        if (!hasSupport)
        {
            Assert.Single(game.All<RedDot>(MeRolesManager.pd.addRoleBtn));
            game.Click("招募");
            game.Click(AddRolePanel.pd.ButtonOf(HeroClass.Support));
            game.ClosePopups();
        }
        game.Click("地图");
        game.Click(Atlas.Maps[0].Name);

        Assert.True(MainAttack.pd.IsShown);
        Assert.Empty(game.All<RectGuidance>());
    }
}
