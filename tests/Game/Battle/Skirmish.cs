/*
 * Sets up a fight in which the figures are known beforehand, for tests of the battle rules. The
 * constructor starts a game with four level 10 heroes, opens a map or an arena fight and then
 * overwrites the records of both sides; this order matters, because the combatants exist only once
 * the fight has begun. Tests then change single values, cast, kill or step the game, and dispose
 * of the object to end that game.
 */
namespace SixHeroes.Tests;

/// <summary>Four against four, standing still: nobody acts unless a test says so, and every normal attack deals 100.</summary>
sealed class Skirmish : IDisposable
{
    public const float FullHp = 10_000;

    readonly FightScreen screen;

    public Skirmish(int foes = 4, bool inArena = false)
    {
        Game = TestGame.Start(Saves.WithTeam(4, level: 10) + (player => player.attackWait = 0));
        screen = inArena ? PKAttack.pd : MainAttack.pd;
        if (inArena)
        {
            // The arena's opponents are made from the player's own heroes, so there can be no more
            // of them than the team has.
            PubData.pkCombos = [.. Game.Player.roles.Take(foes).Select(AttackUtils.ConventPlayEntity)];
            screen.Show();
        }
        else
        {
            Game.StartMapBattle(level: 10, foes);
        }

        // An attack of 200 against a defence of 100 leaves the 100 damage of a normal blow. Speed
        // 0 keeps the gauges still, and with the chances at 0 nothing random alters a result.
        foreach (var record in Heroes.Concat(Foes).Select(combatant => combatant.pce))
        {
            (record.hp, record.maxhp, record.speed, record.hpnAdd, record.hpnByDamage) = (FullHp, FullHp, 0, 35, 10);
            (record.ak, record.mak, record.bk, record.mbk) = (200, 200, 100, 100);
            (record.hit, record.mhit, record.miss, record.mmiss, record.bob, record.mbob) = (1, 1, 0, 0, 0, 0);
            record.absorbHp = record.absorbMHp = record.nobk = record.nombk = record.diffDamage = record.mdiffDamage = 0;
            (record.enemyMS, record.doubleAttack, record.hpn) = (0, 0, 0);
        }
    }

    public TestGame Game { get; }

    public IReadOnlyList<Combatant> Heroes => screen.Heroes;

    public IReadOnlyList<Combatant> Foes => screen.Foes;

    /// <summary>The places of the foes that are alive and hurt, as digits.</summary>
    public string HurtFoes => string.Concat(Foes.Where(foe => foe.pce.hp is > 0 and < FullHp).Select(foe => foe.point));

    /// <summary>
    /// Takes the remaining hit points through ReceiveDamage instead of setting hp, so that whatever
    /// follows a death happens as well.
    /// </summary>
    public static void Kill(params IEnumerable<Combatant> victims)
    {
        foreach (var victim in victims)
            victim.ReceiveDamage((int)victim.pce.hp);
    }

    public static SuccessEntity LineOf(Combatant combatant) => PubData.restAttack[combatant.Key];

    /// <summary>
    /// Places count from 1, so "13" kills Foes[0] and Foes[2].
    /// </summary>
    public void KillFoes(string places) => Kill(places.Select(digit => Foes[digit - '1']));

    /// <summary>Lets the first hero cast a catalogue skill with a factor of 1.</summary>
    public void Cast(string code, Action<SkillEntity>? adjust = null)
    {
        // Cloned, because the factors are changed below and the catalogue's own entry must stay as
        // it is.
        var skill = PubData.GetSkill(code, 1)!.clone();
        skill.seWHit = skill.seFHit = 1;
        // Runs after the factors are set, so a test can override them.
        adjust?.Invoke(skill);
        (Heroes[0].pce.skills, Heroes[0].pce.hpn) = ([skill], Combatant.FullGauge);
        // Called directly, so the cast waits for no turn.
        Heroes[0].DoAttack(Heroes, Foes);
    }

    public void Dispose() => Game.Dispose();
}
