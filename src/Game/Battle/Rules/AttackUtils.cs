namespace SixHeroes.Game;

/// <summary>The rolls and formulas of combat. Chances and shares are per mille, and every amount is cut toward zero.</summary>
public static partial class AttackUtils
{
    const float CriticalFactor = 1.8f;

    /// <summary>A normal attack.</summary>
    public static Blow WAttack(ComboEntity attacker, ComboEntity target) => Strike(attacker, target, physical: true, factor: 1);

    /// <summary>One skill on one target. A support skill rolls nothing: its amount is what it heals or adds.</summary>
    public static Blow MAttack(ComboEntity attacker, ComboEntity target, SkillEntity skill) =>
        IsPhysical(skill) ? WMAttack(attacker, target, skill)
        : skill.seIsMain == SkillSide.Foes ? MMAttack(attacker, target, skill)
        : new Blow(Outcome.Hit, (int)(attacker.mak * skill.seFHit));

    public static Blow WMAttack(ComboEntity attacker, ComboEntity target, SkillEntity skill) =>
        Strike(attacker, target, physical: true, skill.seWHit);

    public static Blow MMAttack(ComboEntity attacker, ComboEntity target, SkillEntity skill) =>
        Strike(attacker, target, physical: false, skill.seFHit);

    public static bool IsPhysical(SkillEntity skill) => skill.seAttr == 1;

    /// <summary>True when a physical attack misses.</summary>
    public static bool missExec(ComboEntity attacker, ComboEntity target) => Misses(attacker.hit, target.miss);

    /// <summary>True when a magic attack misses.</summary>
    public static bool mmissExec(ComboEntity attacker, ComboEntity target) => Misses(attacker.mhit, target.mmiss);

    /// <summary>What a dodge heals.</summary>
    public static int missResExec(float share, float hp) => ShareOf(share, hp);

    /// <summary>What a hit steals.</summary>
    public static int absResExec(float share, int damage) => ShareOf(share, damage);

    /// <summary>The combo roll.</summary>
    public static bool doubleAttackExec(float chance) => RollPerMille() <= chance;

    /// <summary>The roll for starting a wave with full rage.</summary>
    public static bool initFullHpnExec(float chance) => RollPerMille() <= chance;

    static Blow Strike(ComboEntity attacker, ComboEntity target, bool physical, float factor)
    {
        if (physical ? missExec(attacker, target) : mmissExec(attacker, target))
            return new Blow(Outcome.Miss, 0);
        if (attacker.enemyMS > RollPerMille() && target.eneType == 0 && target.maxhp * 0.5f > target.hp)
            return new Blow(Outcome.InstantKill, (int)(target.hp + 1));

        // An attack that cannot get through the defence still scratches.
        var scratch = Utils.GetRandom(attacker.mrLevel, 2 * attacker.mrLevel);
        var pierced = physical ? PhysicalDamage(attacker, target) : MagicDamage(attacker, target);
        var damage = (int)(factor * (pierced ?? scratch));
        var reduction = physical ? target.diffDamage : target.mdiffDamage;
        if (reduction > 0)
            damage = (int)(damage + reduction / -1000 * damage);

        return (physical ? attacker.bob : attacker.mbob) > RollPerMille()
            ? new Blow(Outcome.Critical, (int)(damage * CriticalFactor))
            : new Blow(Outcome.Hit, damage);
    }

    static int? PhysicalDamage(ComboEntity attacker, ComboEntity target)
    {
        var (attack, defence) = (attacker.ak + attacker.tmpak, target.bk + target.tmpbk);
        return attack > defence ? (int)(attack - (defence + defence * (attacker.nobk * -0.001f))) : null;
    }

    static int? MagicDamage(ComboEntity attacker, ComboEntity target)
    {
        var (attack, defence) = (attacker.mak + attacker.tmpmak, target.mbk + target.tmpmbk);
        return attack > defence ? (int)((double)attack - defence + attacker.nombk * 0.001 * defence) : null;
    }

    static bool Misses(float hit, float dodge)
    {
        var percent = hit + dodge == 0 ? 0 : (int)(100 * hit / (hit + dodge));
        return percent < Utils.GetRandom(0, 100);
    }

    static int RollPerMille() => Utils.GetRandom(0, 1001);

    static int ShareOf(float perMille, float amount) => (int)(perMille / 1000 * amount);
}
