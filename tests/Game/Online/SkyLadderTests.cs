/*
 * Checks the sky ladder from rolling a floor to winning it. Scripted dice fix what CreateSkyEntity
 * rolls, GetSkyRes adds a floor's bonus to the player's rates, and SkyPanel shows both and starts
 * the battle.
 */
namespace SixHeroes.Tests;

public sealed class SkyLadderTests
{
    /// <summary>
    /// Floor 11 rolls nothing, floor 3 rolls an attribute and its percentage, floor 10 only a
    /// bonus. Floor 30 is both: 5 and 35 make the strength, 2 the bonus.
    /// </summary>
    [Theory]
    [InlineData(11, new float[0], "强化: --", "奖励: --")]
    [InlineData(3, new float[] { 0, 10 }, "强化:物理攻击增加 10%", "奖励: --")]
    [InlineData(9, new float[] { 3, 22 }, "强化:法术防御增加 22%", "奖励: --")]
    [InlineData(10, new float[] { 1 }, "强化: --", "奖励:金币增加 5%")]
    [InlineData(30, new float[] { 5, 35, 2 }, "强化:法术暴击增加 35%", "奖励:钻石增加 5%")]
    public void Every_third_floor_is_strengthened_and_every_tenth_carries_a_bonus(
        int floor, float[] rolls, string power, string bonus)
    {
        using var game = TestGame.Start();
        game.Player.meMaxSkyLevel = floor;
        game.Dice.Script(rolls);
        PubData.CreateSkyEntity();
        SkyPanel.pd.Open();

        // No unused dice means that the floor took exactly the scripted rolls.
        Assert.Equal((floor, 0), (game.Player.skyEntity.lev, game.Dice.Unused));
        Assert.Superset(new HashSet<string> { $"第 {floor} 关", $"等级: {floor}", power, bonus }, game.Texts.ToHashSet());
    }

    /// <summary>
    /// A 5% bonus lifts experience from 10% to 15% and gold from 195% to 200%. Gems already stand
    /// at 200%, so theirs is cut off there.
    /// </summary>
    [Theory]
    [InlineData("exp_5%", "15%", "195%", "200%")]
    [InlineData("glod_5%", "10%", "200%", "200%")]
    [InlineData("gem_5%", "10%", "195%", "200%")]
    [InlineData("", "10%", "195%", "200%")]
    public void A_floors_bonus_raises_its_own_rate_up_to_double(string bonus, string exp, string gold, string gems)
    {
        using var game = TestGame.Start();
        var player = game.Player;
        (player.skyExp, player.skyGlod, player.skyGem, player.skyEntity.res) = (0.1f, 1.95f, 2, bonus);
        PubData.GetSkyRes();
        SkyPanel.pd.Open();

        Assert.Equal([exp, gold, gems], game.All<SkyRate>().Select(rate => game.All<Label>(rate)[^1].Text));
    }

    [Fact]
    public void The_first_visit_opens_floor_one_and_the_panel_follows_a_win_behind_it()
    {
        using var game = TestGame.Start(Saves.WithTeam(4, level: 20));
        SkyPanel.pd.Open();
        Assert.True(game.Sees("第 1 关"));
        game.Click("挑战");
        Assert.Equal([1], PubData.currAttackEnemyLevel);

        game.Click("集市");
        SkyPanel.pd.Open();
        // The battle ends while the panel covers it; the step lets the panel pick up the new
        // floor.
        game.FinishBattle();
        game.Step();
        Assert.True(game.Sees("第 2 关"));
    }

    [Fact]
    public void A_tired_team_starts_no_floor_and_stops_repeating_battles()
    {
        using var game = TestGame.Start(Saves.WithTeam(2, level: 20) + (player => player.roles[1].ps = 3));
        PubData.autoAttack = true;
        SkyPanel.pd.Open();
        game.Click("挑战");

        Assert.True(game.Sees("出战角色体力不足"));
        Assert.Equal((false, false), (PubData.autoAttack, MainAttack.pd.IsShown));
        // The unchanged stamina shows that the refused start cost the rested hero nothing.
        Assert.Equal([Content.ROLE_INIT_PS, 3], game.Player.roles.Select(hero => hero.ps));
    }
}
