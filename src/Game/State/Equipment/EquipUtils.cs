namespace SixHeroes.Game;

/// <summary>Rolls the attributes of equipment: its quality, the raise of its main attribute, and its affixes.</summary>
public static class EquipUtils
{
    /// <summary>The affix codes of each table; a code is a row of the table, counted from 1.</summary>
    public static readonly IReadOnlyList<int>
        l1 = [1, 2, 3, 4, 5],
        l2 = [1, 2, 3, 4, 5, 6, 7, 8],
        l3 = l2,
        l4 = l2;

    static readonly Stat[] Primaries = [Stat.Attack, Stat.MagicAttack, Stat.Defence, Stat.MagicDefence, Stat.Hp];

    static readonly Stat[] Secondaries =
    [
        Stat.Hit, Stat.MagicHit, Stat.Penetration, Stat.MagicPenetration,
        Stat.Dodge, Stat.MagicDodge, Stat.Critical, Stat.MagicCritical,
    ];

    static readonly Affix[] OrangeAffixes =
    [
        new(Stat.RageBurn, 4, 7),
        new(Stat.LifeSteal, 10, 19),
        new(Stat.MagicLifeSteal, 10, 19),
        new(Stat.DodgeHeal, 10, 19),
        new(Stat.MagicDodgeHeal, 10, 19),
        new(Stat.InstantKill, 10, 29),
        new(Stat.Combo, 10, 29),
        new(Stat.RageOnHit, 1, 3),
    ];

    static readonly Affix[] RedAffixes =
    [
        new(Stat.FullRage, 40, 59),
        new(Stat.RageKept, 1, 4),
        new(Stat.RageSteal, 3, 8),
        new(Stat.Speed, 12, 24),
        new(Stat.RageOnAction, 1, 4),
        new(Stat.Reduction, 10, 19),
        new(Stat.MagicReduction, 10, 19),
        new(Stat.RageDiscount, 1, 5),
    ];

    /// <summary>How many affixes each of the four tables gives a piece.</summary>
    static readonly Dictionary<Quality, (int Min, int Max)[]> AffixCounts = new()
    {
        [Quality.Green] = [(1, 1), (0, 0), (0, 0), (0, 0)],
        [Quality.Blue] = [(1, 2), (1, 1), (0, 0), (0, 0)],
        [Quality.Orange] = [(2, 3), (1, 2), (1, 1), (0, 0)],
        [Quality.Red] = [(3, 4), (2, 3), (1, 1), (1, 1)],
    };

    /// <summary>Where there are two, the physical one comes first.</summary>
    static readonly Dictionary<EquipSlot, Stat[]> MainStatsBySlot = new()
    {
        [EquipSlot.Head] = [Stat.Hp],
        [EquipSlot.Top] = [Stat.Defence],
        [EquipSlot.Trousers] = [Stat.Defence],
        [EquipSlot.Shoulders] = [Stat.MagicDefence],
        [EquipSlot.OffHand] = [Stat.MagicDefence],
        [EquipSlot.MainHand] = [Stat.Attack, Stat.MagicAttack],
        [EquipSlot.Gloves] = [Stat.Hit, Stat.MagicHit],
        [EquipSlot.Shoes] = [Stat.Dodge, Stat.MagicDodge],
    };

    /// <summary>The attributes that a piece's quality raises in this slot.</summary>
    public static IReadOnlyList<Stat> MainStats(EquipSlot slot) => MainStatsBySlot.GetValueOrDefault(slot, []);

    /// <summary>The one main attribute that a piece shows and that enhancing raises.</summary>
    public static Stat? MainStat(EquipItem ei) =>
        ei.IsPhysical ? MainStats(ei.itemEquipType).FirstOrDefault() : MainStats(ei.itemEquipType).LastOrDefault();

    /// <summary>A primary affix stays below this.</summary>
    public static int PrimaryLimit(int equipLevel) => (int)(6 * equipLevel * 1.2f);

    /// <summary>A secondary affix stays below this.</summary>
    public static int SecondaryLimit(int equipLevel) => equipLevel == 1 ? 5 : equipLevel / 2;

    public static Quality GetLevel() => Utils.GetRandom(1, 1001) switch
    {
        <= 500 => Quality.Green,
        <= 870 => Quality.Blue,
        <= 970 => Quality.Orange,
        _ => Quality.Red,
    };

    /// <summary>Rolls a new piece's attributes into its own part, and with <paramref name="flag"/> its quality first.</summary>
    public static void CreateEquipAttr(EquipItem ei, Item item, bool flag)
    {
        if (flag)
            item.itemLevel = GetLevel();

        if (AffixCounts.TryGetValue(item.itemLevel, out var counts))
        {
            var codes = counts.Zip([l1, l2, l3, l4], DrawCodes).ToList();
            SetAttrToItem(ei, item.itemLevel);
            AddAttrToEquip1(codes[0], ei, item);
            AddAttrToEquip2(codes[1], ei, item);
            AddAttrToEquip3(codes[2], ei);
            AddAttrToEquip4(codes[3], ei);
        }
        PubData.EquipPowerValCalc(ei);
    }

    /// <summary>Appends <paramref name="i"/> codes of <paramref name="l"/> that the list does not hold yet.</summary>
    public static void GetAttrByLevel(List<int> res, IReadOnlyList<int> l, int i)
    {
        var wanted = res.Count + i;
        while (res.Count < wanted)
        {
            var code = Utils.Pick(l);
            if (!res.Contains(code))
                res.Add(code);
        }
    }

    /// <summary>Raises the slot's main attributes for a quality.</summary>
    public static void SetAttrToItem(EquipItem ei, Quality lev)
    {
        foreach (var stat in MainStats(ei.itemEquipType))
        {
            var raise = PubData.GetEquipLevelMainAttrVal(ei[stat], lev);
            ei[stat] = MathF.Truncate(HoldsRating(ei.itemEquipType) ? PubData.FloatAdd(ei[stat], raise) : ei[stat] + raise);
        }
    }

    public static void AddAttrToEquip1(List<int> res, EquipItem ei, Item item)
    {
        foreach (var stat in Rows(Primaries, res))
            ei[stat] = PubData.FloatAdd2Int(ei[stat], DrawPrimary(item.itemEquipLevel));
    }

    public static void AddAttrToEquip2(List<int> res, EquipItem ei, Item item)
    {
        foreach (var stat in Rows(Secondaries, res))
            ei[stat] += Utils.GetRandom(0, SecondaryLimit(item.itemEquipLevel));
    }

    public static void AddAttrToEquip3(List<int> res, EquipItem ei) => AddAffixes(Rows(OrangeAffixes, res), ei);

    public static void AddAttrToEquip4(List<int> res, EquipItem ei) => AddAffixes(Rows(RedAffixes, res), ei);

    /// <summary>A consecration's affix, which may add to one that the piece has. The caller recomputes the score.</summary>
    public static void RedEquipAddAttr(EquipItem ei) => AddAttrToEquip4([Utils.Pick(l4)], ei);

    /// <summary>Rolls one primary or secondary attribute anew. A main attribute keeps what enhancing gave the piece.</summary>
    /// <param name="bei">The equipment part of the piece's catalogue row.</param>
    /// <param name="attr">The attribute's <see cref="Stat.Key"/>.</param>
    public static void SetLevelAttrToItem(
        EquipItem bei, EquipItem ei, Quality lev, EquipSlot equipType, string attr, int equipLevel)
    {
        if (Primaries.Concat(Secondaries).FirstOrDefault(candidate => candidate.Key == attr) is not { } stat)
            return;

        if (!MainStats(equipType).Contains(stat))
        {
            ei[stat] = DrawAffix();
            return;
        }

        var raised = MathF.Truncate(bei[stat] + PubData.GetEquipLevelMainAttrVal(bei[stat], lev));

        // Physical hit alone has its enhancement rounded up with the rest.
        ei[stat] = stat == Stat.Hit
            ? PubData.FloatAdd2Int(raised, ei.itemPowerSum + DrawAffix())
            : ei.itemPowerSum + PubData.FloatAdd2Int(raised, DrawAffix());

        int DrawAffix() => Primaries.Contains(stat) ? DrawPrimary(equipLevel) : Utils.GetRandom(1, SecondaryLimit(equipLevel));
    }

    /// <summary>Whether the slot's main attribute is a hit or dodge rating, small enough for fractions to matter.</summary>
    internal static bool HoldsRating(EquipSlot slot) => slot is EquipSlot.Gloves or EquipSlot.Shoes;

    static List<int> DrawCodes((int Min, int Max) count, IReadOnlyList<int> table)
    {
        var codes = new List<int>();
        GetAttrByLevel(codes, table, count.Min == count.Max ? count.Min : Utils.GetRandom(count.Min, count.Max + 1));
        return codes;
    }

    static int DrawPrimary(int equipLevel) => Utils.GetRandom(3 * equipLevel, PrimaryLimit(equipLevel));

    static void AddAffixes(IEnumerable<Affix> affixes, EquipItem ei)
    {
        foreach (var (stat, min, max) in affixes)
            ei[stat] += Utils.GetRandom(min, max + 1);
    }

    static IEnumerable<T> Rows<T>(T[] table, List<int> codes) =>
        codes.Where(code => code >= 1 && code <= table.Length).Select(code => table[code - 1]);

    /// <summary>An affix whose size does not depend on the piece's level. Both bounds are included.</summary>
    readonly record struct Affix(Stat Stat, int Min, int Max);
}
