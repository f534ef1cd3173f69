namespace SixHeroes.Game;

/// <summary>A hero's attributes as the screens show them: with the bond's bonus, and a little above what the rules use.</summary>
public static class ShownStat
{
    static readonly (int Offset, Stat[] Stats)[] Offsets =
    [
        (1, [Stat.Defence, Stat.MagicDefence]),
        (2, [Stat.Attack, Stat.MagicAttack]),
        (3, [Stat.Hp]),
        (5, [Stat.Critical, Stat.MagicCritical, Stat.Dodge, Stat.MagicDodge, Stat.Hit, Stat.MagicHit]),
        (5, [Stat.Penetration, Stat.MagicPenetration, Stat.LifeSteal, Stat.MagicLifeSteal]),
        (5, [Stat.Reduction, Stat.MagicReduction, Stat.Combo, Stat.InstantKill, Stat.Speed]),
    ];

    // What the rules keep after a skill is what the player knows as initial rage.
    public static string NameOf(Stat stat) => PubData.Attr2Txt((stat == Stat.RageKept ? Stat.InitialRage : stat).Key);

    public static string ValueOf(MeRoleEntity hero, Stat stat) =>
        (hero.mrAttr[stat] + BondBonus(hero, stat) + Array.Find(Offsets, row => row.Stats.Contains(stat)).Offset).ToText();

    static float BondBonus(MeRoleEntity hero, Stat stat) =>
        stat == Stat.Speed ? hero.fetterSpeed
        : stat == Stat.RageOnAction ? hero.fetterHitHpn
        : stat == Stat.RageOnHit ? hero.fetterDamaHpn
        : 0;
}
