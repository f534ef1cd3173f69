/*
 * Plays whole journeys through a scripted game to pin down when cards of news about raised levels
 * and skills come into view, and how waiting ones are merged. The tests raise levels or skills by
 * a won battle, a prize or a direct call while something stands in front, then compare the cards
 * that exist with those whose alpha is above zero. Most then leave the result or popup and expect
 * the cards to come into view. The helpers at the end select the visible cards, join a card's
 * texts and check that no visible card overlaps a given node.
 */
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
            PubData.pd.CreateSkillUp(PubData.GetSkill("SKILL001", 2)!, HeroCode.Warrior);
        // Gives the three cards time to come into view, so that the win below finds them there.
        game.Wait(1);
        Assert.Equal(3, Seen(game).Count);
        // Ends the fight at once. The team is one point short, so the experience of this win lifts
        // all four heroes.
        Skirmish.Kill(MainAttack.pd.Foes);
        game.WaitUntil(() => PubData.isAttackSuccess);
        game.Wait(1);

        // Counts hidden cards too: the four level-ups exist already, though the check below lets
        // no visible card touch the result.
        Assert.Equal((4, 3), (game.All<UpLevelWin>().Count, game.All<SkillNews>().Count));
        Assert.All(["返回地图", "继续"], button => Assert.NotNull(game.FindCaption(button)));
        AssertUncovered(game, AttackSuccess.pd);
        if (automatic)
        {
            // Nothing is clicked here: the automatic mode has to leave the result by itself within
            // three seconds. Of the seven cards counted behind the result, six are then in view.
            game.WaitUntil(() => MainAttack.pd.IsShown && Seen(game).Count == 6, limitSeconds: 3);
            // The cards also have to go by themselves, since no click closes them in this case.
            game.WaitUntil(() => game.All<NewsCard>().Count == 0, limitSeconds: 30);
            return;
        }

        game.Click("继续");
        game.Wait(1);
        Assert.True(MainAttack.pd.IsShown);
        Assert.Equal(6, Seen(game).Count);
        game.CloseEverything();
        // Looks at all cards and not just the visible ones, so a card still waiting out of view
        // would fail here.
        Assert.Empty(game.All<NewsCard>());
    }

    [Fact]
    public void Level_ups_in_the_middle_of_a_duel_wait_until_its_result_is_left()
    {
        using var game = TestGame.Start(AboutToLevel);
        game.EnterArena();
        game.Click("开始竞技");
        // Raises the levels directly, while the duel is running, instead of waiting for something
        // in it to pay experience.
        game.Player.roles.ForEach(PubData.RoleUpLevel);
        game.Wait(1);
        // Only visibility is checked: the cards may exist by now, but must not be seen during the
        // duel.
        Assert.Empty(Seen(game));

        game.WaitUntil(() => PKAttackSuccess.pd.IsShown);
        game.Wait(1);
        // The second before this check gives wrongly released cards time to appear over the duel's
        // result.
        AssertUncovered(game, PKAttackSuccess.pd);
        game.Click("继续");
        game.Wait(1);
        // Leaving the result is what releases the cards, one for each of the four heroes.
        Assert.Equal(4, Seen(game).Count);
        game.CloseEverything();
        Assert.Empty(game.All<UpLevelWin>());
    }

    [Fact]
    public void A_prize_of_the_wheel_that_levels_the_team_is_read_and_closed_before_its_news()
    {
        // Every cell of the wheel holds the largest amount of experience.
        using var game = LotteryTests.AtTheWheel(AboutToLevel, prizes: [13, 13, 13, 13, 13, 13, 13, 13]);
        // Without the animation the prize comes soon after the draw. As all cells hold the same
        // prize, the drawn cell does not matter.
        game.Click("跳过动画");
        game.Click("抽奖");
        game.WaitUntil(() => game.TopPopup is GetCountItem);
        game.Wait(1);

        var prize = game.TopPopup!;
        Assert.Equal(4, game.All<UpLevelWin>().Count);
        // The first child is the popup's visible box. The popup node itself is not used for the
        // overlap check.
        AssertUncovered(game, prize.Children[0]);
        // Clicks where the box lies, so a card on top of it would take the click and leave the
        // popup open.
        game.ClickAt(prize.Children[0].Bounds.Center);
        Assert.Null(game.TopPopup);
        // Still four: the click that closed the prize must not have closed a card as well.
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
        PubData.pd.CreateSkillUp(PubData.GetSkill("SKILL001", 2)!, HeroCode.Warrior);
        // The first card is in view for a second before the popup opens, while the second card is
        // made behind it.
        game.Wait(1);
        game.Click("属性加成");
        PubData.pd.CreateSkillUp(PubData.GetSkill("SKILL002", 3)!, HeroCode.Warrior);
        // Twice a card's display time. Both cards still exist afterwards, which shows that their
        // time stands still behind the popup.
        game.Wait(Content.GET_SKILL_TIME * 2);

        Assert.Equal(2, game.All<SkillNews>().Count);
        AssertUncovered(game, game.TopPopup!.Children[0]);
        game.Click("取消");
        var seconds = game.WaitUntil(() => game.All<SkillNews>().Count == 0);
        // The last card to go is the second one, which had used none of its time, so the wait from
        // closing the popup is one full display time.
        Assert.InRange(seconds, Content.GET_SKILL_TIME - 0.1f, Content.GET_SKILL_TIME + 0.1f);
    }

    /// <summary>
    /// A card that ends on a level which opens something is not extended. The warrior goes from 8
    /// to 12: the card 8-9 grows to 8-10, level 10 opens something, and the next level starts a new
    /// card that ends as 10-12. The archer passes no such level, so 20-23 stays one card.
    /// </summary>
    [Theory]
    [InlineData(HeroClass.Archer, 20, 3, "20-23")]
    [InlineData(HeroClass.Archer, 1, 3, "1-4")]
    [InlineData(HeroClass.Warrior, 8, 4, "8-10 10-12")]
    [InlineData(HeroClass.Support, 1, 3, "1-2 2-4")]
    public void Levels_that_wait_come_as_one_card_but_a_level_that_opens_something_keeps_its_own(
        HeroClass heroClass, int level, int levels, string cards)
    {
        using var game = TestGame.Start(Saves.WithHeroes(level, heroClass));
        var hero = game.Player.roles[0];
        game.Click("属性加成");
        PubData.RoleUpLevel(hero);
        game.Step();
        // Taken once the first card exists, as the measure for the merged case below.
        var nodes = BGMain.pd.Descendants().Count;
        // Starts at 1 because the first level was already raised above.
        for (var more = 1; more < levels; more++)
            PubData.RoleUpLevel(hero);
        game.Step();

        var waiting = game.All<UpLevelWin>();
        Assert.Equal(cards, string.Join(' ', waiting.Select(card => $"{card.LevelBefore}-{card.Level}")));
        // With a single card the later levels must have been taken into it without leaving extra
        // nodes in the tree. Two cards add nodes of their own, so the count is not compared then.
        if (waiting.Count == 1)
            Assert.Equal(nodes, BGMain.pd.Descendants().Count);
        var rows = PubData.dm.RowsOf(hero.mrNO)!;
        // The table rows are indexed by level, and column 4 holds the value shown as 最大气血. A
        // merged card must compare its first and last level, not the last two.
        Assert.All(waiting, card => Assert.StartsWith(
            $"{card.Level} 英雄升级 等级 {card.LevelBefore} {card.Level} 最大气血 {rows[card.LevelBefore][4].ToText()} {rows[card.Level][4].ToText()}",
            TextOf(game, card)));

        game.Click("取消");
        game.Wait(1);
        // Compares the card objects in order: the ones that waited are the ones that come into
        // view, not new ones made on closing.
        Assert.Equal(waiting, Seen(game));
    }

    [Fact]
    public void Waiting_news_takes_in_only_what_goes_on_from_it()
    {
        using var game = TestGame.Start(Saves.WithHeroes(119, HeroClass.Warrior));
        var hero = game.Player.roles[0];
        game.Click("属性加成");
        // A card grows only if hero and skill match and the new level follows its last one. The
        // warrior's SKILL001 goes 1-2, 1-3, 1-4, although cards of another hero and another skill
        // were made in between. The archer's step stays 2-3, and the final level 2 does not follow
        // 4, so it starts a new 1-2.
        foreach (var (skill, level, heroCode) in new[]
        {
            ("SKILL001", 2, HeroCode.Warrior),
            ("SKILL001", 3, HeroCode.Archer),
            ("SKILL001", 3, HeroCode.Warrior),
            ("SKILL002", 2, HeroCode.Warrior),
            ("SKILL001", 4, HeroCode.Warrior),
            // Forgotten and learned anew.
            ("SKILL001", 2, HeroCode.Warrior),
        })
            PubData.pd.CreateSkillUp(PubData.GetSkill(skill, level)!, heroCode);
        // A rebirth, as the hero screen makes one, between two levels.
        PubData.RoleUpLevel(hero);
        PubData.pd.CreateUpPowerWin(1, hero.mrNO, 0, 5);
        (hero.mrLevel, hero.mrPowerLevel, game.Player.powerCount) = (1, 1, 1);
        // These two levels start from 1, so they form a card 1-3 and do not join the one that
        // ended at 120.
        PubData.RoleUpLevel(hero);
        PubData.RoleUpLevel(hero);
        game.Step();

        var (first, second) = (PubData.GetSkill("SKILL001", 1)!.seName, PubData.GetSkill("SKILL002", 1)!.seName);
        // Listed in the order in which the cards were first made; growing does not move a card.
        string[] cards =
        [
            $"技能升级 {first} 1 4", $"技能升级 {first} 2 3", $"技能升级 {second} 1 2", $"技能升级 {first} 1 2",
            "120 英雄升级 等级 119 120", "英雄重生 等级 120 1", "3 英雄升级 等级 1 3",
        ];
        var waiting = game.All<NewsCard>();
        // Zip stops at the shorter list, so without this check a missing or extra card would go
        // unnoticed.
        Assert.Equal(cards.Length, waiting.Count);
        Assert.All(cards.Zip(waiting), pair => Assert.Contains(pair.First, TextOf(game, pair.Second)));
    }

    /// <summary>The cards that a player can see.</summary>
    static List<NewsCard> Seen(TestGame game) => game.All<NewsCard>().FindAll(card => card.Alpha > 0);

    /// <summary>
    /// The expected strings in the tests rest on the order in which the labels are found and on the
    /// single spaces between them.
    /// </summary>
    static string TextOf(TestGame game, NewsCard card) => string.Join(' ', game.All<Label>(card).Select(label => label.Text));

    /// <summary>
    /// Hidden cards are left out, so they may lie anywhere.
    /// </summary>
    static void AssertUncovered(TestGame game, Node shown) =>
        Assert.DoesNotContain(Seen(game), card => card.Bounds.Overlaps(shown.Bounds));
}
