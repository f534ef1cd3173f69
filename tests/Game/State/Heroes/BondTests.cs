/*
 * Checks the bonds that the first four heroes of the roster form by their classes. CheckFetter
 * writes a bond's code and its five effects into the heroes, and PubData.Swap renews them and
 * saves. BondOf flattens these six fields into one text, so that a single comparison covers them.
 */
namespace SixHeroes.Tests;

public sealed class BondTests : RuleTest
{
    /// <summary>
    /// It starts with a space because the bond's code, which comes first in BondOf, is empty.
    /// </summary>
    const string NoBond = " 0 0 0 0 0";

    [Theory]
    [InlineData(new[] { 5, 3, 2, 1, 4 }, "Fetter01 60 0.5 0 0 0")]
    [InlineData(new[] { 1, 2, 4, 6, 5 }, "Fetter02 30 0 5 5 0")]
    [InlineData(new[] { 6, 5, 4, 3, 1 }, "Fetter03 90 0 0 0 0.5")]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, NoBond)]
    public void The_first_four_heroes_share_their_bond_in_any_order(int[] classes, string bond)
    {
        foreach (var heroClass in classes)
            AddHero((HeroClass)heroClass);

        PubData.CheckFetter();

        Assert.Equal([bond, bond, bond, bond, NoBond], Player.roles.Select(BondOf));
    }

    [Fact]
    public void Three_heroes_of_a_bond_do_not_form_it()
    {
        AddHeroes(1, 1, 1);

        PubData.CheckFetter();

        Assert.All(Player.roles, hero => Assert.Equal(NoBond, BondOf(hero)));
    }

    [Fact]
    public void Swapping_heroes_makes_and_breaks_a_bond_and_is_saved()
    {
        AddHeroes(1, 1, 1, 1, 1);

        // The fifth hero, class 5, moves into the first four, which then hold classes 1, 2, 3 and
        // 5.
        PubData.Swap(3, 4);
        Assert.Equal((HeroCode.Warlock, 3, "Fetter01"), (Saved.roles[3].mrNO, Saved.roles[3].point, Saved.roles[3].fetterNo));

        // Class 4 replaces class 1 in front, and 4, 2, 3, 5 form no bond.
        PubData.Swap(4, 0);
        Assert.All(Saved.roles, hero => Assert.Equal(NoBond, BondOf(hero)));
    }

    [Fact]
    public void A_heros_bonds_are_listed_and_described()
    {
        var bonds = PubData.pd.GetFettersByPlayerNo(HeroCode.Mage);

        Assert.Equal(["控制流", "侵蚀流"], bonds.Select(bond => bond.fetterName));
        Assert.Equal(
            ["全体出手速度增加:<color=red>60</color>", "全体控制效果(晕眩,减速)时间增加:<color=red>50%</color>"],
            bonds[0].fetterAddAttr.Select(bonus => PubData.GetFetterAttrs(bonus.Key, bonus.Value)));
    }

    static string BondOf(MeRoleEntity hero) =>
        $"{hero.fetterNo} {hero.fetterSpeed} {hero.fetterControlTime} {hero.fetterHitHpn} {hero.fetterDamaHpn} {hero.fetterEffe}";
}
