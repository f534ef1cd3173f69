/*
 * Tests the pages opened from the hero screen: points, skills, academy and bonds. AtThePage starts
 * a game from a composed save and opens one page, ClickIcon and Choose press its controls, and the
 * outcome is read from the texts on screen and from the reloaded save. Changes made on the points
 * page are pending until confirmed, so several tests compare the hero in memory with what is
 * shown.
 */
namespace SixHeroes.Tests;

public sealed class HeroPageTests
{
    [Fact]
    public void Points_are_previewed_taken_back_and_confirmed()
    {
        using var game = AtThePage("加点", Saves.WithWarrior(level: 2));
        var hpBefore = game.Player.roles[0].mrAttr.hp;
        Assert.Empty(game.All<RedDot>(MeRoles.pd));
        // Of 5 points, 3 go to 力量. The minus on 体格 finds nothing to take back, the next three
        // presses on plus find only 2 points, and the last minus returns one. That leaves 2 in
        // each row and 1 over.
        ClickIcon(game, "plus", row: "力量", times: 3);
        ClickIcon(game, "minus", row: "体格");
        ClickIcon(game, "plus", row: "体格", times: 3);
        ClickIcon(game, "minus", row: "力量");
        Assert.Superset(new HashSet<string> { "+26", "+14", "剩余点数:1" }, game.Texts.ToHashSet());
        // The preview has not touched the hero, who still holds all 5 points.
        Assert.Equal(5, game.Player.roles[0].mrDiyCount.sumCount);

        game.Click("确认加点");
        Assert.Equal("属性增加成功!", game.Toast);
        // Confirmed points are out of reach of the minus button, so the saved counts stay at 2 and
        // 2.
        ClickIcon(game, "minus", row: "体格");
        var saved = game.Reload().roles[0];
        Assert.True(saved is { mrDiyCount: { sumCount: 1, tgCount: 2, llCount: 2 }, mrDiyAttr: { ak: 14, bk: 14 }, diySum: 4 });
        Assert.Equal(hpBefore + 26, saved.mrAttr.hp);
        Assert.True(game.Sees("剩余点数:1"));
        Assert.False(game.Sees("+26"));
    }

    [Fact]
    public void Pending_points_are_dropped_with_their_hero_and_a_level_gained_meanwhile_keeps_its_own()
    {
        using var game = AtThePage("加点", Saves.WithHeroes(2, HeroClass.Warrior, HeroClass.Archer));
        ClickIcon(game, "plus", row: "体格");
        // There are only two heroes and the steps do not wrap round, so the second press leaves
        // the page on the archer.
        ClickIcon(game, "arrow_right", times: 2);
        ClickIcon(game, "plus", row: "敏捷", times: 3);
        // 3 of the archer's 5 points are pending when the new level brings 5 more, so 2 + 5 = 7
        // are left. Confirming must not write back the count from before the level.
        PubData.RoleUpLevel(game.Player.roles[1]);
        game.Step();
        game.ClosePopups();
        Assert.Superset(new HashSet<string> { "剩余点数:7", "等级:3" }, game.Texts.ToHashSet());

        game.Click("确认加点");
        var saved = game.Reload().roles;
        Assert.True(saved[0] is { mrDiyCount.sumCount: 5, diySum: 0 });
        Assert.True(saved[1] is { mrDiyCount.sumCount: 7, mrDiyAttr: { miss: 1.2f, speed: 0.9f, hp: 0 } });
    }

    [Fact]
    public void Placing_the_last_point_of_a_hero_stepped_to_puts_out_its_red_dot()
    {
        using var game = AtThePage("加点", Saves.WithHeroes(2, HeroClass.Warrior, HeroClass.Archer));
        PubData.CheckRolesPoint();
        ClickIcon(game, "arrow_right");
        ClickIcon(game, "plus", row: "敏捷", times: 5);
        game.Click("确认加点");
        ClickIcon(game, "back");

        // The warrior still has points to place and keeps the dot; only the archer's goes out.
        Assert.Equal([1, 0], game.All<RosterPlace>().Take(2).Select(place => game.All<RedDot>(place).Count));
    }

    [Fact]
    public void The_reset_gives_back_every_point_of_the_level()
    {
        using var game = AtThePage("加点", Saves.WithWarrior(level: 120) + Saves.WithRebirths(2) + Saves.WithPointsPlaced);
        var hero = game.Player.roles[0];
        // 167 + 666 = 833 points, which is 7 for each of the 119 levels gained after the first.
        Assert.True(hero.mrDiyCount is { sumCount: 0, tgCount: 167, llCount: 666 });
        // Each point in 力量 is worth 7 attack, so this is the attack the hero must fall back to
        // after the reset.
        var plainAttack = hero.mrAttr.ak - 666 * 7;

        game.Click("重置");
        game.Click("确定");
        var saved = game.Reload().roles[0];
        Assert.True(saved is { mrDiyCount: { sumCount: 833, tgCount: 0, llCount: 0 }, diySum: 0 });
        Assert.Equal(plainAttack, saved.mrAttr.ak);
        Assert.True(game.Sees("剩余点数:833"));
    }

    [Fact]
    public void A_hero_learns_up_to_three_skills_and_forgets_any_but_its_key_one()
    {
        using var game = AtTheAcademy();
        Choose(game, "SKILL002", "学习", confirm: true);
        Choose(game, "SKILL029", "学习", confirm: true);
        Assert.Equal(["SKILL001_1", "SKILL002_1", "SKILL029_1"], game.Reload().roles[0].skillstr);

        // All three places are taken by now, and the refusal comes only after the confirmation,
        // unlike that for the key skill below.
        Choose(game, "SKILL004", "学习", confirm: true);
        Assert.Equal("每个角色最多只能学习3个技能!", game.Toast);
        Choose(game, "SKILL002", "遗忘");
        Assert.Equal("该技能属于本命仅能 , 不能遗忘!", game.Toast);
        Choose(game, "SKILL004", "遗忘", confirm: true);
        Assert.Equal("未学习该技能 , 无法遗忘", game.Toast);

        game.Click(game.All<SkillInfo>()[0]);
        game.Click("遗忘");
        game.Click("确定");
        Assert.Equal(["SKILL002", "SKILL029"], game.Reload().roles[0].skills.Select(skill => skill.seNO));
        // Forgetting a skill also clears the selection, so a second press has nothing to act on.
        game.Click("遗忘");
        Assert.Equal("请先选中一个技能", game.Toast);
    }

    [Fact]
    public void The_academy_offers_a_class_its_own_kind_of_skills_and_names_who_holds_one()
    {
        using var game = AtTheAcademy();
        Choose(game, "SKILL003", "学习");
        Assert.IsType<Notice>(game.TopPopup);
        Assert.True(game.Sees(" 已被 射手 学习"));

        game.ClosePopups();
        // The next hero has a different kind of skills, and of those on offer exactly one slot
        // remains.
        ClickIcon(game, "arrow_right");
        Assert.Equal("SKILL042", Assert.Single(game.All<SkillSlot>()).Name);
    }

    [Fact]
    public void Skills_cannot_be_changed_during_a_battle()
    {
        using var game = AtTheAcademy();
        game.Click("地图");
        game.Click(MapManager.pd.ButtonOf(Atlas.Maps[0]));
        game.Click("英雄");
        game.Click("学院");
        // Only the last toast is checked, but the unchanged skill list covers both attempts:
        // nothing learned and nothing forgotten.
        Choose(game, "SKILL002", "学习", confirm: true);
        Choose(game, "SKILL001", "遗忘", confirm: true);
        Assert.Equal("战斗中无法调整技能!", game.Toast);
        Assert.Equal(["SKILL001_1"], game.Player.roles[0].skillstr);
    }

    [Fact]
    public void Dragging_reorders_the_skills_of_the_hero_stepped_to()
    {
        using var game = AtThePage("技能", Saves.WithTeam(2) + Saves.WithSignatureSkills);
        ClickIcon(game, "arrow_right");
        Assert.True(game.Sees("左辅右弼不舍离"));
        var icons = game.All<OnDragSkill>();

        // The hero starts with 042, 011, 012. The first two drags carry 042 to the third place,
        // and the third drops it on an empty place, which changes nothing. The levels after the
        // underscore travel with their skills.
        game.Drag(icons[0], icons[1]);
        game.Drag(icons[1], icons[2]);
        game.Drag(icons[2], icons[3]);
        game.Wait(1);
        var saved = game.Reload().roles;
        Assert.Equal(["SKILL001_4", "SKILL002_3", "SKILL029_2"], saved[0].skillstr);
        Assert.Equal(["SKILL011_3", "SKILL012_2", "SKILL042_4"], saved[1].skillstr);
        Assert.Equal(["011", "012", "042", "000", "000"], icons.Select(icon => icon.Sprite?.Path[^3..]));

        game.Click(icons[1]);
        // Clicking an empty place leaves the description of the skill clicked before.
        game.Click(icons[3]);
        Assert.True(game.Sees($"技能({saved[1].skills[1].seName})说明"));
    }

    [Fact]
    public void A_hero_without_skills_is_not_shown_those_of_the_hero_before()
    {
        using var game = AtThePage("技能", Saves.WithTeam(2));
        game.Player.roles[1].skills.Clear();
        ClickIcon(game, "arrow_right");
        Assert.False(game.Sees("熟练度"));
        Assert.True(game.Sees("还没有技能"));
    }

    [Fact]
    public void The_bond_page_shows_both_bonds_of_each_hero()
    {
        using var game = AtThePage("羁绊", Saves.WithHeroes(1, HeroClass.Warrior, HeroClass.Tank));
        // The warrior is first, so this press must stay with him; a wrap to the tank would show
        // 侵蚀流 instead of 控制流.
        ClickIcon(game, "arrow_left");
        Assert.Equal(["控制流", "怒气流"], game.Texts.Where(text => text.EndsWith('流')));

        ClickIcon(game, "arrow_right");
        Assert.Equal(["怒气流", "侵蚀流"], game.Texts.Where(text => text.EndsWith('流')));
        Assert.Equal(
            ["侵蚀流", "法师", "辅助", "术士", "坦克", "全体出手速度增加:90全体持续伤敌(灼烧,中毒)效果增加:50%"],
            game.All<Label>(game.All<BondCard>()[1]).Select(label => Markup.Strip(label.Text).Replace("\n", "")));
    }

    /// <summary>
    /// The caller owns the game returned and disposes of it with using.
    /// </summary>
    static TestGame AtThePage(string button, Action<PlayerEntity> save)
    {
        var game = TestGame.Start(save);
        game.Click("英雄");
        game.Click(button);
        return game;
    }

    static TestGame AtTheAcademy() =>
        AtThePage("学院", Saves.WithTeam(3) + (player => player.actiWSkills.AddRange(["SKILL002", "SKILL004", "SKILL029"])));

    /// <summary>
    /// Without a row the whole screen is searched. Single throws if two uncovered buttons have the
    /// same icon, so plus and minus need their row. The button is looked up again for each click
    /// because the page may have changed.
    /// </summary>
    static void ClickIcon(TestGame game, string icon, string? row = null, int times = 1)
    {
        var within = game.All<PointRow>().Find(each => each.Name == row);
        for (var click = 0; click < times; click++)
            game.Click(game.Uncovered<Button>(within).Single(button => button.Name == "UI/" + icon));
    }

    /// <summary>
    /// Pass confirm only where the action asks first; a refusal that comes at once shows no 确定 to
    /// click.
    /// </summary>
    static void Choose(TestGame game, string skill, string action, bool confirm = false)
    {
        game.Click(game.All<SkillSlot>().Single(icon => icon.Name == skill));
        game.Click(action);
        if (confirm)
            game.Click("确定");
    }
}
