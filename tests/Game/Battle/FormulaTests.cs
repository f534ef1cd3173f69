/*
 * Checks the sums behind a blow and behind the record that a hero takes into battle.
 * A_blow_follows_its_rolls looks up a case by name, lets it adjust a standard attacker and target,
 * scripts the dice and compares the Blow and the rolls left over. The second test builds a hero's
 * record with ConventPlayEntity and makes sure that the catalogue keeps its own values. Both use a
 * game started from a warrior's save, new for each test.
 */
namespace SixHeroes.Tests;

public sealed class FormulaTests : IDisposable
{
    /// <summary>A roll on which no per-mille chance of these tests comes up.</summary>
    const int Never = 1000;

    // The rolls come in the order hit, instant kill, scratch, critical.
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["attack less defence"] = new((_, _) => { }, [0, Never, 10, Never], Outcome.Hit, 100),
        ["an even match scratches"] = new((a, _) => a.ak = 100, [0, Never, 19, Never], Outcome.Hit, 19),
        ["effects count"] = new((a, t) => (a.tmpak, t.tmpbk) = (30, -20), [0, Never, 10, Never], Outcome.Hit, 150),
        ["60% hits on 60"] = new((_, t) => t.miss = 40, [60, Never, 10, Never], Outcome.Hit, 100),
        ["60% misses on 61"] = new((_, t) => t.miss = 40, [61], Outcome.Miss, 0),
        ["no ratings at all"] = new((a, _) => a.hit = 0, [1], Outcome.Miss, 0),
        ["penetration"] = new((a, _) => a.nobk = 500, [0, Never, 10, Never], Outcome.Hit, 150),
        ["critical below the chance"] = new((a, _) => a.bob = 50, [0, Never, 10, 49], Outcome.Critical, 180),
        ["none at the chance"] = new((a, _) => a.bob = 50, [0, Never, 10, 50], Outcome.Hit, 100),
        ["instant kill"] = new((_, t) => t.hp = 499, [0, 99], Outcome.InstantKill, 500),
        ["no kill at half"] = new((_, t) => t.hp = 500, [0, 0, 10, Never], Outcome.Hit, 100),
        ["no kill on an elite map"] = new((_, t) => (t.hp, t.eneType) = (1, 1), [0, 0, 10, Never], Outcome.Hit, 100),
        ["factor, reduction, critical"] = new(
            (a, t) => (a.ak, a.bob, t.diffDamage) = (201, 1, 100), [0, Never, 10, 0], Outcome.Critical, 243, SkillType.Physical),
        ["magic has its own dodge"] = new((_, t) => t.mmiss = 60, [51], Outcome.Miss, 0, SkillType.Magic),
        ["magic penetration lowers the defence"] =
            new((a, _) => a.nombk = 500, [0, Never, 10, Never], Outcome.Hit, 550, SkillType.Magic),
        ["magic reduction and critical"] =
            new((a, t) => (a.mbob, t.mdiffDamage) = (1, 500), [0, Never, 10, 0], Outcome.Critical, 450, SkillType.Magic),
        ["support ignores effects"] = new((a, _) => a.tmpmak = 99, [], Outcome.Hit, 600, SkillType.Support),
    };

    readonly TestGame game = TestGame.Start(Saves.WithWarrior());

    public static TheoryData<string> Names => [.. Cases.Keys];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void A_blow_follows_its_rolls(string name)
    {
        var (adjust, rolls, outcome, amount, type) = Cases[name];
        // Hit is a share of the ratings: 60 against a miss of 40 gives 60%, which a roll of 60
        // still meets and 61 doesn't. enemyMS of 100 per mille needs a roll below 100 and a target
        // under half its hit points.
        var attacker = new ComboEntity { mrLevel = 10, ak = 200, mak = 300, hit = 60, mhit = 60, enemyMS = 100 };
        var target = new ComboEntity { hp = 1000, maxhp = 1000, bk = 100, mbk = 50 };
        // A physical skill multiplies by seWHit, the others by seFHit. In the case with factor,
        // reduction and critical, 201 - 100 = 101 becomes 151, less a tenth 135, and times 1.8 for
        // the critical 243, with fractions dropped on the way.
        var skill = new SkillEntity
        {
            seAttr = type == SkillType.Physical ? 1 : 2,
            seIsMain = type == SkillType.Support ? SkillSide.Allies : SkillSide.Foes,
            seWHit = 1.5f,
            seFHit = 2,
        };
        adjust(attacker, target);
        // The spare 0 must be the one roll left at the end: a roll too many or too few changes the
        // count.
        game.Dice.Script([.. rolls, 0]);

        var blow = type == SkillType.None ? AttackUtils.WAttack(attacker, target) : AttackUtils.MAttack(attacker, target, skill);

        Assert.Equal((new Blow(outcome, amount), 1), (blow, game.Dice.Unused));
    }

    [Fact]
    public void A_hero_takes_the_field_with_its_buff_its_bond_and_its_own_copies_of_promoted_skills()
    {
        var hero = game.Player.roles[0];
        var row = PubData.GetSkill(SkillCode.Stun, 1)!;
        var (factor, seconds, attack, hp) = (row.seWHit, row.seAttrTime, hero.mrAttr.ak, hero.mrAttr.hp);
        (hero.mrGGAttr, hero.fetterSpeed, hero.fetterHitHpn) = (new RoleAttr { ak = 50, hp = 70 }, 100, 5);
        hero.skillstr = ["SKILL999_1", "SKILL001_1"];
        hero.skillPro.Add(new SkillPro { skillNo = SkillCode.Stun, skillAttrVal = 0.5f, skillAttrTime = 1 });

        // Done twice, so that a promotion written into the shared row, or added again, would show
        // as more than 0.5.
        AttackUtils.ConventPlayEntity(hero);
        var record = AttackUtils.ConventPlayEntity(hero);

        Assert.Equal((attack + 50, hp + 70, hp + 70), (record.ak, record.hp, record.maxhp));
        Assert.Equal(((hero.mrAttr.speed + 100) / 1000, 40), (record.speed, record.hpnAdd));
        // Of the two codes in skillstr, SKILL999_1 yields no skill.
        Assert.Equal((factor + 0.5f, seconds + 1), (Assert.Single(record.skills).seWHit, record.skills[0].seAttrTime));
        Assert.Equal((factor, seconds), (row.seWHit, row.seAttrTime));

        PubData.isPKAttack = true;
        // The buff of 50 doesn't count in this mode.
        Assert.Equal(attack, AttackUtils.ConventPlayEntity(hero).ak);
    }

    /// <summary>
    /// Skill left at None stands for a normal attack through WAttack.
    /// </summary>
    sealed record Case(
        Action<ComboEntity, ComboEntity> Adjust, float[] Rolls, Outcome Outcome, int Amount, SkillType Skill = SkillType.None);
}
