/*
 * Checks how heroes grow: the level tables of DataManager, the experience that raises a level, and
 * the sum of a hero's attribute layers. AddRoleExp is driven up to and over its thresholds, and
 * CalcRoleAttrs is called on layers filled by hand. The level that the first four heroes give the
 * team is checked as well.
 */
namespace SixHeroes.Tests;

public sealed class GrowthTests : RuleTest
{
    static DataManager Tables => DataManager.GetInstance();

    [Theory]
    [InlineData(HeroCode.Warrior, "154 44 55 55 550", "5689 1609 2044 2044 20411")]
    [InlineData(HeroCode.Archer, "170 44 44 22 385", "6304 1609 1609 830 14290")]
    [InlineData(HeroCode.Mage, "33 165 44 55 385", "1212 6154 1609 2044 14290")]
    [InlineData(HeroCode.Support, "77 88 50 55 495", "2867 3321 1826 2044 18347")]
    [InlineData(HeroCode.Warlock, "55 110 44 66 440", "2044 4058 1609 2472 16303")]
    [InlineData(HeroCode.Tank, "55 22 77 66 654", "2044 830 2867 2472 24223")]
    public void Five_attributes_grow_level_by_level_and_the_rest_stay(string hero, string second, string last)
    {
        var rows = Tables.RowsOf(hero)!;

        // Rows are indexed by level. Level 2 shows a single step of growth and level 120 the sum
        // of them, so an error that builds up on the way is caught too.
        Assert.Equal([second, last], [string.Join(' ', rows[2][..5]), string.Join(' ', rows[120][..5])]);
        // The columns from the sixth on do not grow.
        Assert.Equal(rows[1][5..], rows[120][5..]);
    }

    [Fact]
    public void The_experience_factor_steps_up_at_the_ends_of_its_bands()
    {
        int[] levels = [15, 16, 30, 31, 60, 61, 80, 81, 100, 101];

        // Dividing by the squared level leaves the factor: level 15 still has 100, so it needs 100
        // * 225 = 22500, while level 16 already has 140.
        Assert.Equal(
            [100, 140, 140, 200, 200, 220, 220, 360, 360, 520],
            levels.Select(level => Tables.LevelExpDir[level] / (level * level)));
    }

    [Fact]
    public void Maps_and_monsters_without_a_skill_give_the_empty_text()
    {
        string[] monsters = ["Enemy003", "Enemy004", "Enemy010", "Enemy011", "Enemy120"];

        Assert.Equal(["", "SKILL002", "SKILL004", "", "SKILL033"], monsters.Select(Tables.GetSkillStrByEneNo));
        Assert.Equal(["", "SKILL002", "SKILL027"], new[] { 1, 2, 30 }.Select(Tables.GetSkillStrByMapID));
        Assert.Equal((20, 84), (Tables.map2Dic.Count, Tables.eneWDic.Count));
    }

    [Fact]
    public void Any_surplus_of_experience_raises_one_level_and_is_lost()
    {
        var hero = AddHero(HeroClass.Warlock, level: 9);
        hero.mrPowerLevel = 2;

        // Level 9 needs 100 * 81 = 8100, so this is one point short.
        PubData.AddRoleExp(hero, 8099);
        Assert.Equal(9, hero.mrLevel);
        PubData.AddRoleExp(hero, 1_000_000);

        // The million would pay for many levels, but one call raises only one and sets the
        // experience back to 0. Level 10 then asks for 100 * 100.
        Assert.Equal((10, 0, 10_000), (hero.mrLevel, hero.mrExp, hero.mrNextExp));
        Assert.Equal((7, 100), (hero.mrDiyCount.sumCount, hero.ps));
        var total = hero.mrAttr;
        Assert.Equal([113, 225, 89, 135, 900], [total.ak, total.mak, total.bk, total.mbk, total.hp]);
        Assert.Equal([610, 10, 30, 50, 50], [total.speed, total.restHp, total.miss, total.hit, total.absorbMHp]);
        Assert.Equal(35, total.hpnAdd);
    }

    [Fact]
    public void At_the_last_level_experience_only_adds_up()
    {
        var hero = AddHero(level: 119);

        // Exactly the amount needed lifts the hero to 120; what comes after stays in mrExp in
        // full, with no level to spend it on.
        PubData.AddRoleExp(hero, hero.mrNextExp);
        PubData.AddRoleExp(hero, 99_000_000);

        Assert.Equal((120, 99_000_000, 100), (hero.mrLevel, hero.mrExp, hero.ps));
    }

    [Fact]
    public void The_total_sums_every_layer_but_the_buff_and_cuts_only_the_five_big_attributes()
    {
        var hero = new MeRoleEntity();
        RoleAttr[] layers =
        [
            hero.mrSignAttr, hero.mrLevelAttr, hero.mrDiyAttr, hero.mrEquipAttr, hero.mrSetEquipAttr,
            hero.mrEquipPowerAttr, hero.mrPowerAttr, hero.mrSkillRunAttr, hero.mrTempAttr, hero.mrGGAttr,
        ];
        // One of the five big attributes, a fractional one and a whole one, to tell the three
        // treatments apart.
        foreach (var layer in layers)
            (layer.ak, layer.bob, layer.subhpn) = (10.1f, 10.1f, 2);

        PubData.CalcRoleAttrs(hero);

        // Ten layers are filled but nine count: 9 * 10.1 = 90.9, which is cut to 90 for ak and
        // kept for bob, and 9 * 2 = 18.
        Assert.Equal((90, 90.9f, 18), (hero.mrAttr.ak, hero.mrAttr.bob, hero.mrAttr.subhpn));
    }

    [Theory]
    [InlineData(new[] { 25, 9, 67, 3, 80 }, 67, 60)]
    [InlineData(new[] { 9 }, 9, 1)]
    [InlineData(new[] { 10 }, 10, 10)]
    [InlineData(new int[0], 0, 0)]
    public void The_first_four_heroes_decide_the_teams_level(int[] levels, int best, int equipLevel)
    {
        AddHeroes(levels);

        // The 80 in fifth place is ignored. The equipment level is the best level rounded down to
        // a ten, 67 to 60, but at least 1 as soon as there is a hero; an empty roster gives 0 for
        // both.
        Assert.Equal((best, equipLevel), PubData.GetActiRoleMaxLevel());
    }
}
