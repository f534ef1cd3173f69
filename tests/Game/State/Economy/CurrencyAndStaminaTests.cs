/*
 * Checks the caps on diamonds and gold, the stamina that a battle costs and its return over time.
 * The rules change the shared Player, while Saved shows what reached the save.
 */
namespace SixHeroes.Tests;

public sealed class CurrencyAndStaminaTests : RuleTest
{
    [Fact]
    public void A_gain_may_reach_its_cap_but_one_that_passes_it_is_refused_whole()
    {
        (Player.gem, PubData.maxGem) = (900, 1000);
        (Player.glod, PubData.maxGlod) = (1900, 2000);

        // 900 + 101 would pass 1000, so nothing is added, not even the 100 that would fit.
        Assert.False(PubData.GemAdd(101));
        AssertShown("钻石存量已超上限");
        Assert.False(PubData.GlodAdd(101));
        AssertShown("金币存量已超上限");
        Assert.Equal((900, 1900), (Player.gem, Player.glod));

        Assert.True(PubData.GemAdd(100) && PubData.GlodAdd(100));
        Assert.Equal((1000, 2000), (Player.gem, Player.glod));
        AssertShown("1000");
        AssertShown("2000");
    }

    [Theory]
    [InlineData(new[] { 12, 9, 30, 50, 2 }, false, new[] { 12, 9, 30, 50, 2 })]
    [InlineData(new[] { 12, 10, 30, 50, 2 }, true, new[] { 2, 0, 20, 40, 2 })]
    public void Nobody_pays_for_a_battle_unless_the_whole_team_can(int[] stamina, bool mayFight, int[] left)
    {
        foreach (var (hero, ps) in AddHeroes(1, 1, 1, 1, 1).Zip(stamina))
            hero.ps = ps;
        PubData.attackPS = 10;
        // Saved beforehand, so that Saved has the same starting values to show when the battle is
        // refused.
        PubData.SavePlayerData();

        Assert.Equal(mayFight, PubData.CheckRolePS());
        // The first four heroes pay 10 each. The fifth neither pays nor blocks the battle with its
        // 2.
        Assert.Equal(left, Player.roles.Select(hero => hero.ps));
        Assert.Equal(left, Saved.roles.Select(hero => hero.ps));
    }

    [Fact]
    public void Stamina_returns_after_two_minutes_then_every_minute_up_to_its_limit()
    {
        // The limit is 1000: 999 gains one point and stops, and 1100 is neither raised nor cut.
        foreach (var (hero, ps) in AddHeroes(1, 1, 1).Zip([0, 999, 1100]))
            hero.ps = ps;

        Assert.Equal(120, Game.WaitUntil(() => Player.roles[0].ps == 1), tolerance: 0.5f);
        Assert.Equal(60, Game.WaitUntil(() => Player.roles[0].ps == 2), tolerance: 0.1f);
        Assert.Equal([2, 1000, 1100], Saved.roles.Select(hero => hero.ps));
    }
}
