/*
 * Checks how a combatant picks targets, spends rage, deals and takes damage, and gains and loses
 * status effects. A test sets up a Skirmish, writes the values it needs straight into the
 * combatants' pce records, and then acts, mostly through DoAttack or Cast. It reads the outcome
 * from those records, from the tally that LineOf returns and from the nodes on the stage. Effects
 * that last need game time, which Wait, WaitUntil and Step let pass.
 */
namespace SixHeroes.Tests;

public sealed class CombatantTests
{
    const float FullHp = Skirmish.FullHp;

    /// <summary>
    /// Places count from 1; 1 and 2 form the front row, 3 and 4 the back row. fallen and hurt list
    /// foes by place. A hero strikes the foe in its own column of the front row, or else the other
    /// one there: place 2 hits 2, and 1 once 2 is dead. With the front row gone the back row
    /// follows the same rule, so place 4 hits 4, while place 2 takes 3 where there is no fourth
    /// foe.
    /// </summary>
    [Theory]
    [InlineData(1, 4, "1", "2")]
    [InlineData(3, 4, "12", "3")]
    [InlineData(2, 4, "", "2")]
    [InlineData(2, 4, "2", "1")]
    [InlineData(4, 4, "12", "4")]
    [InlineData(2, 3, "12", "3")]
    [InlineData(2, 1, "", "1")]
    public void A_normal_attack_finds_its_target_by_place(int place, int foes, string fallen, string hurt)
    {
        using var fight = new Skirmish(foes);
        fight.KillFoes(fallen);

        fight.Heroes[place - 1].DoAttack(fight.Heroes, fight.Foes);

        Assert.Equal(hurt, fight.HurtFoes);
    }

    /// <summary>
    /// A row counts as long as one foe in it lives: with 1 dead the front row is 2 alone, and with
    /// both dead the skill falls on 3 and 4. The same holds backwards, so a lone foe in place 1 is
    /// hit by a back row skill.
    /// </summary>
    [Theory]
    [InlineData(SkillRange.All, 4, "2", "134")]
    [InlineData(SkillRange.FrontRow, 4, "1", "2")]
    [InlineData(SkillRange.FrontRow, 4, "12", "34")]
    [InlineData(SkillRange.BackRow, 3, "", "3")]
    [InlineData(SkillRange.BackRow, 3, "3", "12")]
    [InlineData(SkillRange.BackRow, 1, "", "1")]
    public void A_skill_reaches_its_row_or_else_the_other(SkillRange range, int foes, string fallen, string hurt)
    {
        using var fight = new Skirmish(foes);
        fight.KillFoes(fallen);

        fight.Cast("SKILL002", skill => skill.seRang = range);

        Assert.Equal(hurt, fight.HurtFoes);
    }

    [Fact]
    public void Rage_casts_the_skills_in_turn_unless_the_hero_is_silenced()
    {
        using var fight = new Skirmish();
        var (hero, learned) = (fight.Heroes[0], fight.Game.Player.roles[0].skills[0]);
        (hero.pce.jsHPN, hero.pce.rhpn) = (30, 40);
        hero.pce.skills.Add(PubData.GetSkill("SKILL002", 1)!);

        var rages = new List<float>();
        for (var turn = 0; turn < 9; turn++)
        {
            hero.pce.isNoSkill = turn == 6;
            hero.DoAttack(fight.Heroes, fight.Foes);
            rages.Add(hero.pce.hpn);
        }

        // A normal attack adds 35 rage and a cast leaves 40; with jsHPN at 30, a gauge of 70 is
        // enough to cast. Turns 2, 4 and 7, counted from 0, are casts. On turn 6 the silenced hero
        // has 75 but strikes normally and reaches 110, and the next skill in turn waits for it.
        Assert.Equal([35, 70, 40, 75, 40, 75, 110, 40, 75], rages);
        Assert.Equal(["SKILL001", "SKILL002", "SKILL001"], fight.Game.All<Skills>().Select(effect => effect.Name));
        Assert.Equal(2, learned.seCurrExp);
    }

    [Theory]
    [InlineData(false, Side.Left, 1)]
    [InlineData(false, Side.Right, 0)]
    [InlineData(true, Side.Left, 1)]
    [InlineData(true, Side.Right, 0)]
    public void A_cast_counts_for_the_caster_alone_and_only_the_players_heroes_learn_by_it(bool inArena, Side side, int uses)
    {
        using var fight = new Skirmish(inArena: inArena);
        var (allies, foes) = side == Side.Left ? (fight.Heroes, fight.Foes) : (fight.Foes, fight.Heroes);
        var (caster, target) = (allies[0], foes[0]);
        (caster.pce.skills, caster.pce.hpn) = ([PubData.GetSkill(SkillCode.Stun, 1)!], Combatant.FullGauge);

        caster.DoAttack(allies, foes);

        Assert.Equal(uses, fight.Game.Player.roles[0].skills[0].seCurrExp);
        Assert.Equal((FullHp - target.pce.hp, 0), (Skirmish.LineOf(caster).attack, Skirmish.LineOf(caster).hit));
        Assert.Equal((0, FullHp - target.pce.hp), (Skirmish.LineOf(target).attack, Skirmish.LineOf(target).hit));
        // A stunned foe carries the icon in its own branch of the tree; a stunned hero's icon
        // hangs elsewhere.
        Assert.Equal(side == Side.Left, fight.Game.One<StateImg>().Lineage().Contains(target));
    }

    [Fact]
    public void A_dodged_attack_still_moves_rage_and_heals_the_dodger()
    {
        using var fight = new Skirmish();
        var (hero, foe) = (fight.Heroes[0], fight.Foes[0]);
        (hero.pce.hp, hero.pce.hpn, hero.pce.miss, hero.pce.missResHp) = (5000, 50, 999, 100);
        (foe.pce.subhpn, foe.pce.absorbHpn) = (7, 8);
        fight.Game.Dice.Script(99);

        foe.DoAttack(fight.Foes, fight.Heroes);

        Assert.Equal((5500, 45, 43), (hero.pce.hp, hero.pce.hpn, foe.pce.hpn));
        Assert.Equal((0, 500), (Skirmish.LineOf(hero).hit, Skirmish.LineOf(hero).rehp));
        Assert.Contains("miss", fight.Game.Texts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_instant_kill_steals_life_and_is_announced_outside_the_arena(bool inArena)
    {
        using var fight = new Skirmish(inArena: inArena);
        var (hero, foe) = (fight.Heroes[0], fight.Foes[0]);
        (hero.pce.enemyMS, hero.pce.absorbHp, hero.pce.hp, foe.pce.hp) = (1001, 500, FullHp - 100, 999);

        hero.DoAttack(fight.Heroes, fight.Foes);

        Assert.Equal((true, FullHp), (foe.isDead, hero.pce.hp));
        // The kill counts as 1000, one more than the foe's 999 hit points, and absorbHp of 500 per
        // mille returns half. The tally shows the full 500, though the hero lacked just 100 and
        // stops at FullHp.
        Assert.Equal((1000, 500), (Skirmish.LineOf(hero).attack, Skirmish.LineOf(hero).rehp));
        Assert.Equal(!inArena, fight.Game.Sees("秒"));
    }

    [Fact]
    public void The_single_heal_goes_to_the_last_of_the_weakest_living_allies()
    {
        using var fight = new Skirmish();
        fight.Heroes[1].pce.hp = fight.Heroes[2].pce.hp = 3000;
        // The dead hero stands at 0 hit points and would be the weakest if the living were not
        // picked out first.
        Skirmish.Kill(fight.Heroes[3]);

        fight.Cast("SKILL042");

        Assert.Equal([FullHp, 3000, 3200, 0], fight.Heroes.Select(hero => hero.pce.hp));
        Assert.Equal(200, Skirmish.LineOf(fight.Heroes[0]).rehp);
    }

    [Theory]
    [InlineData("SKILL006", 60)]
    [InlineData("SKILL007", 270)]
    public void A_bond_lengthens_and_strengthens_damage_over_time(string code, int creditedInAdvance)
    {
        using var fight = new Skirmish(foes: 1);
        var hero = fight.Heroes[0];
        (hero.pce.mak, hero.pce.fetterControlTime, hero.pce.fetterEffe) = (300, 0.5f, 0.2f);

        fight.Cast(code, skill => (skill.seAttrTime, skill.seAttrXHit) = (3, 0.1f));
        fight.Game.Wait(10);

        // Four ticks of 24 follow the blow of 200: a tenth of the blow is 20, and fetterEffe adds
        // a fifth.
        Assert.Equal(FullHp - 200 - 4 * 24, fight.Foes[0].pce.hp);
        Assert.Equal(200 + creditedInAdvance, Skirmish.LineOf(hero).attack);
    }

    [Fact]
    public void Every_effect_of_the_catalogue_is_taken_back_when_its_icons_run_out()
    {
        using var fight = new Skirmish();
        var records = fight.Heroes.Concat(fight.Foes).Select(combatant => combatant.pce).ToList();
        var changing = new List<string>();
        foreach (var code in PubData.skList.Select(skill => skill.seNO).Distinct())
        {
            records.ForEach(record => (record.hp, record.speed, record.currspeed) = (FullHp, 0.1f, 0));
            fight.Cast(code);
            // Noted so that the test can't pass on skills that changed nothing; the Superset check
            // below demands at least the five named there.
            if (records.Exists(IsChanged))
                changing.Add(code);
            fight.Game.Wait(0.5f);
            // Cast again while the first effect may still run, so both have to be taken back in
            // full.
            fight.Cast(code);
            fight.Game.WaitUntil(() => fight.Game.All<StateImg>().Count == 0);
            Assert.False(records.Exists(IsChanged), code);
        }

        Assert.Superset(new HashSet<string> { "SKILL001", "SKILL004", "SKILL011", "SKILL012", "SKILL020" }, changing.ToHashSet());
        Assert.Empty(fight.Game.Errors);

        static bool IsChanged(ComboEntity record) => record.isNoAK || record.isNoSkill
            || new[] { record.tmpak, record.tmpmak, record.tmpbk, record.tmpmbk, record.tmpSpeed }.Max(Math.Abs) > 0.001;
    }

    [Theory]
    [InlineData("bd", 0)]
    [InlineData("yz", 1)]
    [InlineData("xm", 2)]
    [InlineData("pj", 3)]
    [InlineData("cd", 4)]
    [InlineData("zx", 5)]
    [InlineData("bw", 6)]
    public void An_effect_lowers_its_own_attribute_by_a_share_and_an_amount(string code, int lowered)
    {
        var foe = new ComboEntity { speed = 100, ak = 200, mak = 300, bk = 400, mbk = 500, bob = 600, mbob = 700 };
        var expected = new float[7];
        // The base values rise in hundreds, so half of the one at index i is 50 * (i + 1): yz has
        // index 1 and loses 100 + 3 from an ak of 200. The other six must stay 0.
        expected[lowered] = -(50 * (lowered + 1) + 3);

        AttackUtils.SubActiveAttrStart(foe, new SkillEntity { seFAttr = code, seAttrXHit = 0.5f, seAttrXVal = 3 });

        Assert.Equal(expected, new[] { foe.tmpSpeed, foe.tmpak, foe.tmpmak, foe.tmpbk, foe.tmpmbk, foe.tmpbob, foe.tmpmbob });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_skills_name_never_covers_the_casters_status_icons_which_stay_in_sight(bool inArena)
    {
        using var fight = new Skirmish(inArena: inArena);
        var caster = fight.Foes[1];
        var skill = PubData.GetSkill("SKILL002", 1)!.clone();
        foreach (var effect in new[] { "SKILL030", "SKILL006", "SKILL007", "SKILL001" })
            caster.addState(PubData.GetSkill(effect, 1)!.clone(), perSecond: 0);
        (caster.pce.skills, caster.pce.hpn) = ([skill], Combatant.FullGauge);
        caster.DoAttack(fight.Foes, fight.Heroes);
        var name = fight.Game.All<Label>().Single(label => label.Text == skill.seName && label.Parent?.Parent is FloatingTexts);
        var icons = fight.Game.All<StateImg>(caster).ConvertAll(icon => icon.Bounds);
        var field = caster.Lineage().OfType<Battlefield>().First().Bounds;
        var others = fight.Game.All<Node>(caster).Where(node => node is Bar or Label && !node.Lineage().Any(owner => owner is StateImg));
        Assert.Equal(4, icons.Count);
        Assert.All(icons, icon => Assert.True(field.Contains(icon), $"{icon} is not all on the field"));
        Assert.All(others, other => Assert.DoesNotContain(icons, icon => icon.Overlaps(other.Bounds)));

        var seen = 0;
        for (var step = 0; step < 150; step++, fight.Game.Step())
        {
            if (name.Parent!.Alpha <= 0)
                continue;
            seen++;
            Assert.All(icons, icon => Assert.False(name.Parent.Bounds.Overlaps(icon),
                $"at step {step} the name at {name.Parent.Bounds} covers an icon at {icon}"));
        }
        // Guards against a name that was hidden through the whole loop, when no overlap would have
        // been checked.
        Assert.True(seen > 50);
    }

    [Fact]
    public void A_short_effect_that_ends_first_leaves_the_longer_one_of_its_skill()
    {
        using var fight = new Skirmish(foes: 1);
        var foe = fight.Foes[0].pce;
        foreach (var seconds in new[] { 5, 1 })
            fight.Cast("SKILL030", skill => (skill.seAttrTime, skill.seAttrXHit, skill.seAttrXVal) = (seconds, 0.2f, 10));
        // Each cast takes 0.2 * 200 + 10 = 50 from bk and 0.2 * 50 + 10 = 20 from mbk, and the two
        // casts add up.
        Assert.Equal((-100, -40), (foe.tmpbk, foe.tmpmbk));

        fight.Game.Wait(2);

        Assert.Equal((-50, -20, 1), (foe.tmpbk, foe.tmpmbk, fight.Game.All<StateImg>().Count));
    }

    [Fact]
    public void A_hero_who_dies_of_poison_takes_no_more_of_it()
    {
        using var fight = new Skirmish();
        var hero = fight.Heroes[0];
        hero.addState(PubData.GetSkill("SKILL009", 1)!, perSecond: 5999.5f);

        fight.Game.Wait(6);

        // Two ticks of 5999.5, tallied as 6000 each, kill the hero; the seconds that remain add
        // nothing.
        Assert.Equal((0, 12_000, true), (hero.pce.hp, Skirmish.LineOf(hero).hit, hero.IsDestroyed));
    }

    [Fact]
    public void A_heros_panel_reads_whole_hit_points_and_never_more_than_their_most()
    {
        // The delegates run from left to right, so the warrior exists before its buff is set.
        using var game = TestGame.Start(Saves.WithWarrior(level: 10) + (player => player.roles[0].mrGGAttr.hp = 0.7f));
        game.StartMapBattle(level: 1);
        var (hero, bar) = (MainAttack.pd.Heroes[0], game.All<PlayPanel>()[0].SliderH);
        // A warrior of level 10 has 1404 hit points, and the buff adds 0.7.
        Assert.Equal(1404.7f, hero.pce.hp, tolerance: 0.01f);
        string Reading() => game.One<Label>(bar).Text;

        Assert.Equal("1405/1405", Reading());
        hero.UpdateHp(5);
        Assert.Equal("1405 / 1405", Reading());
        hero.ReceiveDamage(100);
        // The heal of 5 was cut off at 1404.7, so 1304.7 remains and is rounded to 1305; without
        // the limit it would read 1310.
        Assert.Equal("1305/1405", Reading());
    }
}
