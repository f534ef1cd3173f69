/*
 * Checks the cards and popups that announce growth: level-ups, milestones, recruit values, new
 * skills and improved skills. Tests raise a hero with PubData.RoleUpLevel or create cards through
 * PubData.pd, then click, wait or restart and look at what is left on the screen. Red dots are
 * read from the tree of RedPointManager, since a milestone has to light them as well as show its
 * text. Cards also have to leave room for each other and for the tabs below, which the last tests
 * measure by their bounds.
 */
namespace SixHeroes.Tests;

public sealed class GrowthPopupTests
{
    /// <summary>
    /// Levels 10, 20 and 50 each grant one recruit value, and every tenth level up to 60 unlocks an
    /// operation of the smithy. Level 11, a warrior with one rebirth and an archer show that a
    /// round level, a first life and the class are all required.
    /// </summary>
    [Theory]
    [InlineData(HeroClass.Warrior, 10, 0, 1, "合成", typeof(Explain))]
    [InlineData(HeroClass.Warrior, 20, 0, 1, "重铸", typeof(ConformRed))]
    [InlineData(HeroClass.Warrior, 30, 0, 0, "精炼", typeof(ConformRed))]
    [InlineData(HeroClass.Warrior, 40, 0, 0, "强化", typeof(ConformRed))]
    [InlineData(HeroClass.Warrior, 50, 0, 1, "淬炼", typeof(Explain))]
    [InlineData(HeroClass.Warrior, 60, 0, 0, "开光", typeof(Explain))]
    [InlineData(HeroClass.Warrior, 11, 0, 0, null, null)]
    [InlineData(HeroClass.Warrior, 20, 1, 0, null, null)]
    [InlineData(HeroClass.Archer, 10, 0, 0, null, null)]
    public void Only_the_warriors_first_life_has_milestones(
        HeroClass heroClass, int level, int rebirths, int recruits, string? operation, Type? topPopup)
    {
        // The hero starts one level short, so the call below reaches the tested level. roleVal is
        // cleared so that it afterwards equals what this level granted.
        using var game = TestGame.Start(
            Saves.WithHeroes(level - 1, heroClass) + (player => (player.roleVal, player.powerCount) = (0, rebirths)));
        PubData.RoleUpLevel(game.Player.roles[0]);
        // The level-up card waits for a click; once it has gone, the milestone's popup can be the
        // top one.
        game.Click(game.One<UpLevelWin>());

        Assert.Equal(topPopup, game.TopPopup?.GetType());
        Assert.Equal(recruits, game.Player.roleVal);
        Assert.Equal(recruits, Dots(RedPointConst.core1));
        Assert.Equal(operation is null ? 0 : 1, Dots(RedPointConst.modifys));
        if (operation is not null)
            Assert.Contains(game.All<Label>(), label => label.Text.Contains($"{level}级解锁:\r\n1. 铁匠铺-><color=yellow>{operation}"));
    }

    /// <summary>
    /// A page needs its key before it is offered, while a group number is enough alone. Without
    /// either, level 10 shows the plain explanation.
    /// </summary>
    [Theory]
    [InlineData("", "", "", false)]
    [InlineData("https://chat.example", "", "", false)]
    [InlineData("https://chat.example", "K3y", "", true)]
    [InlineData("", "", "42", true)]
    public void Level_ten_offers_the_chat_group_only_where_there_is_one(string page, string key, string number, bool offers)
    {
        using var game = TestGame.Start(Saves.WithHeroes(9, HeroClass.Warrior) + (player => player.roleVal = 0));
        Settings.Current = game.Settings with { ChatGroupPage = page, ChatGroupKey = key, ChatGroupNumber = number };
        PubData.RoleUpLevel(game.Player.roles[0]);
        game.Click(game.One<UpLevelWin>());

        Assert.Equal(offers ? typeof(Conform) : typeof(Explain), game.TopPopup?.GetType());
        Assert.Equal(offers, game.Sees("可以加入QQ群聊"));
        Assert.Contains(game.All<Label>(), label => label.Text.Contains("10级解锁"));
        // The recruit value and its dot come with level 10 whichever popup is shown.
        Assert.Equal((1, 1), (game.Player.roleVal, Dots(RedPointConst.core1)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_recruit_value_is_granted_once_however_the_game_ends(bool closesPopups)
    {
        // Hero 0 already has all the experience for level 10, so the first battle's result raises
        // him.
        using var game = TestGame.Start(
            Saves.WithTeam(2, level: 9) + (player => player.roles[0].mrExp = player.roles[0].mrNextExp));
        game.Click("地图");
        game.Click(Atlas.Maps[0].Name);
        game.WaitUntil(() => game.All<UpLevelWin>().Count > 0);
        if (closesPopups)
            game.CloseEverything();

        // The first restart shows that the value survives popups left open or closed; the second
        // shows that no start grants it again.
        for (var restarts = 0; restarts < 2; restarts++)
        {
            game.Restart();
            game.ClosePopups();
            Assert.Equal((10, 1), (game.Player.roles[0].mrLevel, game.Player.roleVal));
            Assert.Equal(1, Dots(RedPointConst.core1));
        }
    }

    [Fact]
    public void A_level_up_waits_for_a_click_unless_battles_repeat_by_themselves()
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 2));
        PubData.RoleUpLevel(game.Player.roles[0]);
        // Far longer than any card's own time, yet the text must still be there to be read.
        game.Wait(10);
        Assert.Contains("等级 2 3 最大气血 550 605 物理攻击 154 169", string.Join(' ', game.Texts));

        // With battles repeating by themselves nobody may be there to click, so the waiting card
        // goes at the next step and a later one after three seconds.
        PubData.autoAttack = true;
        game.Step();
        Assert.Empty(game.All<UpLevelWin>());

        PubData.pd.CreateUpPowerWin(1, HeroCode.Warrior, 0, 5);
        Assert.InRange(game.WaitUntil(() => game.All<UpPowerWin>().Count == 0), 3, 3.1f);
    }

    [Fact]
    public void Skill_cards_stand_apart_and_go_after_five_seconds_or_a_click()
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        PubData.pd.CreateGetSkill(PubData.GetSkill("SKILL002", 1)!);
        PubData.pd.CreateSkillUp(PubData.GetSkill("SKILL001", 3)!, HeroCode.Warrior);
        var (drop, levelUp) = (game.One<AddSkill>(), game.One<UpLevelSkill>());
        Assert.True(drop.Bounds.Intersect(levelUp.Bounds).IsEmpty);
        Assert.Equal(["2", "3"], game.All<Label>(levelUp).Select(label => label.Text).TakeLast(2));

        game.Click(drop);
        Assert.True(drop.IsDestroyed);
        Assert.Equal(1, Dots(RedPointConst.role1_edu));
        // Popup.SettlingSeconds of the card's five seconds have already passed by the time this
        // wait begins.
        Assert.InRange(game.WaitUntil(() => levelUp.IsDestroyed), 4.9f - Popup.SettlingSeconds, 5.1f - Popup.SettlingSeconds);
    }

    [Fact]
    public void Level_ups_take_no_click_meant_for_the_screen_and_stay_to_be_read()
    {
        using var game = TestGame.Start(Saves.WithTeam(4, level: 2));
        var (shop, bag) = (MainPanel.pd.TabOf(Shop.pd).Bounds.Center, MainPanel.pd.TabOf(MyBags.pd).Bounds.Center);
        // Pressed before the cards appear and released after: the click belongs to the tab
        // beneath, and a card that took it would keep the shop closed.
        Engine.Stage.Input.Press(shop);
        game.Player.roles.ForEach(PubData.RoleUpLevel);
        game.Step();
        Engine.Stage.Input.Release(shop);
        Assert.Same(Shop.pd, PubData.currOpenPanel);

        game.Wait(1);
        game.ClickAt(bag);
        Assert.Same(MyBags.pd, PubData.currOpenPanel);
        var cards = game.Uncovered<UpLevelWin>();
        Assert.Equal(4, cards.Count);
        // Each card overlaps itself, so a single match means that it touches no other.
        Assert.All(cards, card => Assert.Single(cards, other => other.Bounds.Overlaps(card.Bounds)));
    }

    [Fact]
    public void Skill_cards_never_cover_one_another_and_wait_for_room()
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        // More cards than fit at once; those without room stay invisible until there is some.
        for (var card = 0; card < 9; card++)
            PubData.pd.CreateSkillUp(PubData.GetSkill("SKILL001", 2)!, HeroCode.Warrior);
        game.Step();
        AssertApart();

        game.Wait(1);
        game.Click(Seen()[0]);
        game.Step();
        // The click removes one card of the nine, and the waiting ones still count among the
        // eight.
        Assert.Equal(8, game.All<SkillNews>().Count);
        AssertApart();

        // A waiting card already exists but has an alpha of 0, so this leaves out those that have
        // not been shown yet.
        List<SkillNews> Seen() => game.All<SkillNews>().FindAll(card => card.Alpha > 0);

        void AssertApart()
        {
            var seen = Seen();
            Assert.InRange(seen.Count, 5, 8);
            Assert.All(seen, card => Assert.Single(seen, other => other.Bounds.Overlaps(card.Bounds)));
            // The cards must end above the row of tabs, or they would cover it.
            Assert.All(seen, card => Assert.True(card.Bounds.Bottom <= MainPanel.pd.TabOf(Shop.pd).Bounds.Y));
        }
    }

    /// <summary>
    /// The key has to exist in the tree; a missing one fails the test here.
    /// </summary>
    static int Dots(string key) => RedPointManager.pd.Tree.Find(key)!.pointNum;
}
