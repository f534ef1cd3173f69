namespace SixHeroes.Tables;

/// <summary>Three kinds of monster for every level. The map gives a monster its name and its picture.</summary>
static class MonsterTable
{
    /// <summary>
    /// Levels in between lie on straight lines. Hit points set how long a battle lasts and attack how dangerous it is; damage is
    /// attack less defence, so a tenth more attack is felt as much more. The first twenty levels are gentle because the team is
    /// still short of heroes, and the first ten can be won by a player who has yet to find attribute points and chests.
    /// </summary>
    static readonly Strength[] Curve =
    [
        new(Level: 1, Hp: 640, Attack: 80, Defence: 25),
        new(Level: 3, Hp: 860, Attack: 110, Defence: 34),
        new(Level: 6, Hp: 1100, Attack: 150, Defence: 48),
        new(Level: 9, Hp: 1500, Attack: 210, Defence: 70),
        new(Level: 13, Hp: 4800, Attack: 540, Defence: 170),
        new(Level: 20, Hp: 8800, Attack: 1100, Defence: 330),
        new(Level: 30, Hp: 15000, Attack: 2450, Defence: 700),
        new(Level: 60, Hp: 38000, Attack: 6600, Defence: 1700),
        new(Level: 120, Hp: 80000, Attack: 13800, Defence: 3400),
    ];

    /// <summary>Even a caster's plain attack is physical. Magic defence is low: heroes deal magic by skills alone.</summary>
    static readonly MonsterKind[] Kinds =
    [
        new(Type: 1, "先锋", Hp: 1.0, Ak: 1.05, Mak: 0.5, Bk: 1.0, Mbk: 0.6, Speed: 590),
        new(Type: 2, "铁卫", Hp: 1.2, Ak: 0.92, Mak: 0.5, Bk: 1.2, Mbk: 0.7, Speed: 560),
        new(Type: 3, "妖巫", Hp: 0.8, Ak: 0.85, Mak: 1.0, Bk: 0.8, Mbk: 0.9, Speed: 575),
    ];

    /// <summary>Challenges take their rage from the first row; the second difficulty adds the last rows to its own.</summary>
    public static IEnumerable<object> Rows() =>
        from level in Enumerable.Range(1, Curve[^1].Level)
        from kind in Kinds
        select Row(StrengthAt(level), kind);

    static Strength StrengthAt(int level)
    {
        var (below, above) = Curve.Zip(Curve.Skip(1)).First(span => level <= span.Second.Level);
        var along = (double)(level - below.Level) / (above.Level - below.Level);
        return new(
            level,
            double.Lerp(below.Hp, above.Hp, along),
            double.Lerp(below.Attack, above.Attack, along),
            double.Lerp(below.Defence, above.Defence, along));
    }

    static object Row(Strength strength, MonsterKind kind)
    {
        var level = strength.Level;
        var critical = 20 + level / 2;
        var hit = 150 + 5 * level;
        // Low, because heroes gain hit from their gloves alone.
        var dodge = 2 + level / 4;
        // Far below a hero's 35, because monsters cast the heroes' own skills.
        var rage = Math.Min(10 + level / 4, 20);
        return new
        {
            mrid = $"{level}{kind.Type:00}",
            mrNO = $"Enemy{level:000}",
            mrName = kind.Name,
            type = kind.Type,
            mrLevel = level,
            hp = Math.Round(strength.Hp * kind.Hp),
            ak = Math.Round(strength.Attack * kind.Ak),
            mak = Math.Round(strength.Attack * kind.Mak),
            bk = Math.Round(strength.Defence * kind.Bk),
            mbk = Math.Round(strength.Defence * kind.Mbk),
            speed = kind.Speed,
            bob = critical,
            mbob = critical,
            hit,
            mhit = hit,
            miss = dodge,
            mmiss = dodge,
            hpnAdd = rage,
            hpnByDamage = 2,
        };
    }
}
