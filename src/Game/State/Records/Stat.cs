namespace SixHeroes.Game;

/// <summary>
/// One attribute, with its member in a <see cref="RoleAttr"/> and in an <see cref="EquipItem"/>, so that a rule can be
/// written once for all of them: <c>layer[stat] += piece[stat]</c>. Chances and shares are per mille.
/// </summary>
public sealed class Stat
{
    static readonly List<Stat> all = [];

    public static readonly Stat Hp = new("hp", Hero(a => ref a.hp), Piece(p => ref p.itemEquipHP), 1);
    public static readonly Stat Attack = new("ak", Hero(a => ref a.ak), Piece(p => ref p.itemEquipAk), 3);
    public static readonly Stat MagicAttack = new("mak", Hero(a => ref a.mak), Piece(p => ref p.itemEquipMAk), 3);
    public static readonly Stat Defence = new("bk", Hero(a => ref a.bk), Piece(p => ref p.itemEquipBk), 4);
    public static readonly Stat MagicDefence = new("mbk", Hero(a => ref a.mbk), Piece(p => ref p.itemEquipMBk), 4);
    public static readonly Stat Critical = new("bob", Hero(a => ref a.bob), Piece(p => ref p.itemEquipBob), 3);
    public static readonly Stat MagicCritical = new("mbob", Hero(a => ref a.mbob), Piece(p => ref p.itemEquipMBob), 3);
    public static readonly Stat Penetration = new("nobk", Hero(a => ref a.nobk), Piece(p => ref p.itemEquipNoBK), 3);
    public static readonly Stat MagicPenetration = new("nombk", Hero(a => ref a.nombk), Piece(p => ref p.itemEquipNoMBK), 3);
    public static readonly Stat Dodge = new("miss", Hero(a => ref a.miss), Piece(p => ref p.itemEquipMiss), 4);
    public static readonly Stat MagicDodge = new("mmiss", Hero(a => ref a.mmiss), Piece(p => ref p.itemEquipMMiss), 4);
    public static readonly Stat Hit = new("hit", Hero(a => ref a.hit), Piece(p => ref p.itemEquipHit), 3);
    public static readonly Stat MagicHit = new("mhit", Hero(a => ref a.mhit), Piece(p => ref p.itemEquipMHit), 3);

    /// <summary>Rage that an attack takes from its target.</summary>
    public static readonly Stat RageBurn = new("subhpn", Hero(a => ref a.subhpn), Piece(p => ref p.itemEquipSubHPN), 4);

    /// <summary>The share of the current hit points healed by dodging a physical attack.</summary>
    public static readonly Stat DodgeHeal = new("wmr", Hero(a => ref a.missResHp), Piece(p => ref p.itemEquipWMissResHp), 4);

    public static readonly Stat MagicDodgeHeal =
        new("fmr", Hero(a => ref a.mmissResHp), Piece(p => ref p.itemEquipFMissResHp), 4);

    public static readonly Stat LifeSteal = new("abs", Hero(a => ref a.absorbHp), Piece(p => ref p.itemEquipAbsorbHp), 5);
    public static readonly Stat MagicLifeSteal = new("absm", Hero(a => ref a.absorbMHp), Piece(p => ref p.itemEquipAbsorbMHp), 5);
    public static readonly Stat RageOnHit = new("hpnda", Hero(a => ref a.hpnByDamage), Piece(p => ref p.itemEquipHpnDamage), 6);
    public static readonly Stat InstantKill = new("ms", Hero(a => ref a.enemyMS), Piece(p => ref p.itemEquipMS), 100);
    public static readonly Stat Combo = new("da", Hero(a => ref a.doubleAttack), Piece(p => ref p.itemEquipDoubleAttack), 10);

    /// <summary>Rage that remains after casting a skill.</summary>
    public static readonly Stat RageKept = new(null, Hero(a => ref a.rhpn), Piece(p => ref p.itemEquipHPN), 5);

    public static readonly Stat RageOnAction = new("hpnadd", Hero(a => ref a.hpnAdd), Piece(p => ref p.itemEquipHPNAdd), 6);
    public static readonly Stat Speed = new("speed", Hero(a => ref a.speed), Piece(p => ref p.itemEquipSpeed), 8);
    public static readonly Stat Reduction = new("dd", Hero(a => ref a.diffDamage), Piece(p => ref p.itemEquipDiffDamage), 6);

    public static readonly Stat MagicReduction =
        new("dmd", Hero(a => ref a.mdiffDamage), Piece(p => ref p.itemEquipDiffMDamage), 6);

    /// <summary>The chance to start a wave with full rage.</summary>
    public static readonly Stat FullRage = new("full", Hero(a => ref a.fullHPN), Piece(p => ref p.itemEquipFullHPN), 9);

    /// <summary>Rage that an attack moves from its target to the attacker.</summary>
    public static readonly Stat RageSteal = new("addhpn", Hero(a => ref a.absorbHpn), Piece(p => ref p.itemEquipabsorbHpN), 8);

    /// <summary>How far below 100 rage a skill is cast.</summary>
    public static readonly Stat RageDiscount = new("jshpn", Hero(a => ref a.jsHPN), Piece(p => ref p.itemEquipJSHPN), 6);

    public static readonly Stat Experience = new(null, Hero(a => ref a.addExp), Piece(p => ref p.itemEquipExp), 0);
    public static readonly Stat InitialRage = new("hpn", Hero(a => ref a.hpn), null, 0);
    public static readonly Stat Recovery = new(null, Hero(a => ref a.restHp), null, 0);

    Stat(string? key, Member<RoleAttr> onHero, Member<EquipItem>? onPiece, int scoreWeight)
    {
        Key = key;
        OnHero = onHero;
        OnPiece = onPiece;
        ScoreWeight = scoreWeight;
        all.Add(this);
    }

    internal delegate ref TValue Field<in TRecord, TValue>(TRecord record);

    public static IReadOnlyList<Stat> All => all;

    /// <summary>The attributes that a piece of equipment can carry.</summary>
    public static IReadOnlyList<Stat> OfPieces { get; } = [.. all.Where(stat => stat.OnPiece is not null)];

    /// <summary>Names the attribute in set bonuses and to <see cref="PubData.Attr2Txt"/>; a few have no such name.</summary>
    public string? Key { get; }

    /// <summary>What one point adds to a piece's score.</summary>
    public int ScoreWeight { get; }

    internal Member<RoleAttr> OnHero { get; }

    internal Member<EquipItem>? OnPiece { get; }

    public static Stat? ByKey(string key) => all.Find(stat => stat.Key == key);

    static Member<RoleAttr> Hero(Field<RoleAttr, float> field) => Fractional(field);

    static Member<RoleAttr> Hero(Field<RoleAttr, int> field) => Whole(field);

    static Member<EquipItem> Piece(Field<EquipItem, float> field) => Fractional(field);

    static Member<EquipItem> Piece(Field<EquipItem, int> field) => Whole(field);

    static Member<T> Fractional<T>(Field<T, float> field) =>
        new(record => field(record), (record, value) => field(record) = value, IsWhole: false);

    static Member<T> Whole<T>(Field<T, int> field) =>
        new(record => field(record), (record, value) => field(record) = (int)value, IsWhole: true);

    internal sealed record Member<T>(Func<T, float> Get, Action<T, float> Set, bool IsWhole);
}
