/*
 * Checks who acts next in a fight, how the lock PubData.isAttack is held, released and broken, and
 * how a fight ends. The tests set gauges (currspeed) by hand in a Skirmish, where speeds are
 * otherwise 0, and then step the game; whoever acted is recognised by a gauge that is back at 0.
 * While the lock is set, other combatants have to wait, so a lock that was not released would
 * stall the fight. Endings are reached by killing both sides or by letting the arena's clock run
 * out.
 */
namespace SixHeroes.Tests;

public sealed class TurnOrderTests
{
    // The gauges are those of two heroes and two foes; the actor is counted in the same order, and -1 is nobody.
    [Theory]
    [InlineData(120, 150, 150, 90, false, 2)]
    [InlineData(120, 151, 150, 90, false, 1)]
    [InlineData(130, 130, 0, 0, false, 0)]
    [InlineData(99.9f, 0, 0, 0, false, -1)]
    [InlineData(209, 0, 0, 0, true, -1)]
    [InlineData(0, 0, 0, 210, true, 3)]
    public void The_fullest_gauge_acts(float hero1, float hero2, float foe1, float foe2, bool isLocked, int actor)
    {
        // A gauge of 99.9 is too little to act. At an equal 150 the foe goes before the hero, and
        // of two equal heroes the first goes. Under the lock 209 has to wait, but 210 breaks it.
        using var fight = new Skirmish();
        var records = fight.Heroes.Take(2).Concat(fight.Foes.Take(2)).Select(combatant => combatant.pce).ToList();
        // With a speed of 1 a gauge that starts at 0 leaves it within the step, so afterwards 0
        // marks the one who acted and nobody else.
        foreach (var (record, gauge) in records.Zip([hero1, hero2, foe1, foe2]))
            (record.currspeed, record.speed) = (gauge, 1);
        PubData.isAttack = isLocked;

        fight.Game.Step();

        Assert.Equal(actor, records.FindIndex(record => record.currspeed == 0));
        Assert.True(records.Count(record => record.currspeed == 0) <= 1);
    }

    [Fact]
    public void The_fallen_and_the_suppressed_are_passed_over()
    {
        using var fight = new Skirmish();
        // The gauges become 149, 148, 147 and 146. The first hero is dead and the second
        // suppressed, so the third acts although its gauge is lower.
        foreach (var hero in fight.Heroes)
            hero.pce.currspeed = 150 - hero.point;
        Skirmish.Kill(fight.Heroes[0]);
        fight.Heroes[1].pce.isNoAK = true;

        fight.Game.Step();

        Assert.Equal([149, 148, 0, 146], fight.Heroes.Select(hero => hero.pce.currspeed));
    }

    /// <summary>
    /// A single step covers the whole run-up: the foe's 50.5 is 101 rounds at a speed of 0.5, while
    /// the hero gained 1 a round and acted. With both speeds at 0 no gauge can ever fill, and the
    /// step must still come to an end.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 50.5f)]
    [InlineData(0, 0, 0)]
    public void The_quick_start_runs_the_gauges_to_the_first_action(float heroSpeed, float foeSpeed, float foeGauge)
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 10));
        game.StartMapBattle(level: 10);
        var (hero, foe) = (MainAttack.pd.Heroes[0].pce, MainAttack.pd.Foes[0].pce);
        (hero.speed, foe.speed) = (heroSpeed, foeSpeed);

        game.Step();

        Assert.Equal((0, foeGauge, heroSpeed > 0), (hero.currspeed, foe.currspeed, PubData.isAttack));
    }

    [Fact]
    public void A_combo_strikes_again_as_soon_as_the_first_blow_has_played()
    {
        using var fight = new Skirmish();
        var hero = fight.Heroes[0].pce;
        (hero.currspeed, hero.doubleAttack) = (100, 1000);

        // Two blows of 100 are needed to reach this value, so the time measured is that of the
        // second one.
        var seconds = fight.Game.WaitUntil(() => fight.Foes[0].pce.hp == Skirmish.FullHp - 200);

        Assert.InRange(seconds, 0.35f, 0.5f);
        Assert.True(fight.Game.Sees("连"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Being_hit_or_killed_in_the_middle_of_an_action_releases_the_lock(bool dies)
    {
        using var fight = new Skirmish(inArena: true);
        var hero = fight.Heroes[0];
        hero.pce.currspeed = 100;
        // Three steps bring the hero into its action, which the next assertion confirms before the
        // blow interrupts it.
        fight.Game.Step(3);
        Assert.True(PubData.isAttack);

        // 99,999 is far more than the 10,000 hit points, so the actor dies in the middle of its
        // own action; 1 merely hurts it.
        fight.Foes[0].Execute(new Blow(Outcome.Hit, dies ? 99_999 : 1), hero, physical: true);
        fight.Game.Wait(1);

        Assert.Equal((false, dies), (PubData.isAttack, hero.IsDestroyed));
    }

    [Fact]
    public void In_the_arena_no_gauge_breaks_the_lock()
    {
        using var fight = new Skirmish(inArena: true);
        (fight.Heroes[0].pce.currspeed, PubData.isAttack) = (500, true);

        // In a map fight a gauge of 210 would break the lock; here 500 must not, so no foe is
        // hurt.
        fight.Game.Step(5);

        Assert.Equal("", fight.HurtFoes);
    }

    [Fact]
    public void When_both_sides_fall_together_the_player_has_lost()
    {
        using var fight = new Skirmish();
        // Set to true beforehand, so that the false at the end must come from the fight's own
        // verdict.
        PubData.currPlayerSuccess = true;
        Skirmish.Kill(fight.Heroes.Concat(fight.Foes));

        Assert.InRange(fight.Game.WaitUntil(() => PubData.isAttackSuccess), 1, 1.1f);
        Assert.False(PubData.currPlayerSuccess);
    }

    /// <summary>
    /// Each side has 4 * 10,000 = 40,000 hit points and nobody moves, so the clock decides. Half a
    /// point more wins; a tie goes to the blue side, which means that the player has lost.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "倒计时结束  红方剩余气血:40000.50  蓝方剩余气血:40000.00  红方获胜!", true)]
    [InlineData(0, "倒计时结束  红方剩余气血:40000.00  蓝方剩余气血:40000.00  蓝方获胜!", false)]
    public void When_the_arenas_clock_runs_out_more_hit_points_win_and_the_result_says_how_many(float lead, string tally, bool won)
    {
        using var fight = new Skirmish(inArena: true);
        fight.Heroes[0].pce.hp += lead;

        Assert.Equal(182, fight.Game.WaitUntil(() => PKAttackSuccess.pd.IsShown), tolerance: 0.1);
        fight.Game.Step(2);
        Assert.Equal(won, PubData.currPlayerSuccess);
        // Nothing may lie over the result, or the click on its button would not reach it.
        Assert.Null(fight.Game.TopPopup);
        Assert.Contains(tally, fight.Game.Texts);
        fight.Game.Click("继续");
        Assert.False(PKAttackSuccess.pd.IsShown);
    }
}
