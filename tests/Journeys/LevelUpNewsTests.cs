namespace SixHeroes.Tests;

public sealed class LevelUpNewsTests
{
    /// <summary>Four heroes, each one point of experience short of a level that opens nothing.</summary>
    static readonly Action<PlayerEntity> AboutToLevel =
        Saves.WithTeam(4, level: 20) + (player => player.roles.ForEach(hero => hero.mrExp = hero.mrNextExp - 1));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Level_ups_won_in_a_battle_wait_behind_its_result_and_come_in_the_next(bool automatic)
    {
        using var game = TestGame.Start(AboutToLevel);
        game.StartBattleOn(Atlas.Maps[0]);
        if (automatic)
            game.Click("自动关");
        // Cards of skills that rose in the fight stand in view, and so many that the next would reach the result's buttons.
        for (var skill = 0; skill < 3; skill++)
            PubData.pd.CreateSkillUp(PubData.GetSkill("SKILL001", 2)!);
        game.Wait(1);
        Assert.Equal(3, Seen(game).Count);
        Skirmish.Kill(MainAttack.pd.Foes);
        game.WaitUntil(() => PubData.isAttackSuccess);
        game.Wait(1);

        Assert.Equal((4, 3), (game.All<UpLevelWin>().Count, game.All<SkillNews>().Count));
        Assert.All(["返回地图", "继续"], button => Assert.NotNull(game.FindCaption(button)));
        AssertUncovered(game, AttackSuccess.pd);
        if (automatic)
        {
            game.WaitUntil(() => MainAttack.pd.IsShown && Seen(game).Count == 6, limitSeconds: 3);
            game.WaitUntil(() => game.All<NewsCard>().Count == 0, limitSeconds: 30);
            return;
        }

        game.Click("继续");
        game.Wait(1);
        Assert.True(MainAttack.pd.IsShown);
        Assert.Equal(6, Seen(game).Count);
        game.CloseEverything();
        Assert.Empty(game.All<NewsCard>());
    }

    [Fact]
    public void Level_ups_in_the_middle_of_a_duel_wait_until_its_result_is_left()
    {
        using var game = TestGame.Start(AboutToLevel);
        game.EnterArena();
        game.Click("开始竞技");
        game.Player.roles.ForEach(PubData.RoleUpLevel);
        game.Wait(1);
        Assert.Empty(Seen(game));

        game.WaitUntil(() => PKAttackSuccess.pd.IsShown);
        game.Wait(1);
        AssertUncovered(game, PKAttackSuccess.pd);
        game.Click("继续");
        game.Wait(1);
        Assert.Equal(4, Seen(game).Count);
        game.CloseEverything();
        Assert.Empty(game.All<UpLevelWin>());
    }

    [Fact]
    public void A_prize_of_the_wheel_that_levels_the_team_is_read_and_closed_before_its_news()
    {
        using var game = TestGame.Start(AboutToLevel);
        game.Launch();
        // Every cell of the wheel holds the largest amount of experience.
        game.Dice.Script(13, 13, 13, 13, 13, 13, 13, 13);
        game.PressStart();
        game.ClosePopups();
        PubData.RawCount = 1;
        game.Click("抽奖");
        game.Click("跳过动画");
        game.Click("抽奖");
        game.WaitUntil(() => game.TopPopup is GetCountItem);
        game.Wait(1);

        var prize = game.TopPopup!;
        Assert.Equal(4, game.All<UpLevelWin>().Count);
        AssertUncovered(game, prize.Children[0]);
        game.ClickAt(prize.Children[0].Bounds.Center);
        Assert.Null(game.TopPopup);
        Assert.Equal(4, game.All<UpLevelWin>().Count);

        game.Wait(1);
        Assert.Equal(4, Seen(game).Count);
        game.CloseEverything();
        Assert.Empty(game.All<UpLevelWin>());
    }

    [Fact]
    public void News_waits_unseen_and_uncounted_while_a_popup_is_in_front()
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        PubData.pd.CreateSkillUp(PubData.GetSkill("SKILL001", 2)!);
        game.Wait(1);
        game.Click("属性加成");
        PubData.pd.CreateSkillUp(PubData.GetSkill("SKILL001", 3)!);
        game.Wait(Content.GET_SKILL_TIME * 2);

        Assert.Equal(2, game.All<SkillNews>().Count);
        AssertUncovered(game, game.TopPopup!.Children[0]);
        game.Click("取消");
        var seconds = game.WaitUntil(() => game.All<SkillNews>().Count == 0);
        Assert.InRange(seconds, Content.GET_SKILL_TIME - 0.1f, Content.GET_SKILL_TIME + 0.1f);
    }

    /// <summary>The cards that a player can see.</summary>
    static List<NewsCard> Seen(TestGame game) => game.All<NewsCard>().FindAll(card => card.Alpha > 0);

    static void AssertUncovered(TestGame game, Node shown) =>
        Assert.DoesNotContain(Seen(game), card => card.Bounds.Overlaps(shown.Bounds));
}
