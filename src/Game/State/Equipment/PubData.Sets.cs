using System.Globalization;

namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>The number of worn pieces that a set's first bonus is for.</summary>
    public const int SmallestSet = 2;

    static readonly EquipSlot[] ListingOrder =
    [
        EquipSlot.Shoes, EquipSlot.Top, EquipSlot.Gloves, EquipSlot.Head,
        EquipSlot.Trousers, EquipSlot.OffHand, EquipSlot.Shoulders, EquipSlot.MainHand,
    ];

    static readonly Dictionary<string, Func<float, SkillPro>> SkillBonuses = new()
    {
        ["skill-s-skill002"] = value => new() { skillNo = "SKILL002", skillAttrVal = value },
        ["skill-s-skill004"] = value => new() { skillNo = "SKILL004", skillAttrVal = value },
        ["skill-s-skill007"] = value => new() { skillNo = "SKILL007", skillAttrVal = value, type = 1 },
        ["skill-s-skill009"] = value => new() { skillNo = "SKILL009", skillAttrVal = value, type = 1 },
        ["skill-s-skill010"] = value => new() { skillNo = "SKILL010", skillAttrVal = value, type = 1 },
        ["skill-t-skill013"] = value => new() { skillNo = "SKILL013", skillAttrTime = (int)value },
    };

    /// <summary>A set bonus that makes a skill's effect last longer, by whole seconds, rather than stronger.</summary>
    public static bool LengthensEffect(string key) => SkillBonuses.TryGetValue(key, out var bonus) && bonus(1).skillAttrTime > 0;

    /// <summary>How many pieces of a set the hero wears, and their names.</summary>
    public static (int Count, List<string> Names) GetEquipingCountBySetID(MeRoleEntity? mr, string? setID)
    {
        if (mr is null)
            return (0, []);

        var names = WornIn(mr.roleEquiping, ListingOrder)
            .Where(piece => piece.equipItem.isSet > 0 && piece.equipItem.setID == setID)
            .Select(piece => piece.itemName)
            .ToList();
        return (names.Count, names);
    }

    /// <summary>Counts a set piece into <see cref="equipSetDic"/>.</summary>
    public static void EquipSetInfo(Item item)
    {
        if (item.equipItem is { isSet: > 0, setID: { } set })
            equipSetDic[set] = equipSetDic.GetValueOrDefault(set) + 1;
    }

    /// <summary>
    /// Applies the one bonus for exactly <paramref name="v"/> worn pieces, or the list's last when it has none for so many.
    /// Speed is given outright; any other attribute as a share of what the worn pieces have of it.
    /// </summary>
    public static void AddRoleAttr(string setAttr, int v, MeRoleEntity mr)
    {
        var entries = setAttr.Split('|');
        if (entries[Math.Min(v - SmallestSet, entries.Length - 1)].Split('_') is not [_, var key, var digits, ..])
            return;

        if (SkillBonuses.TryGetValue(key, out var skillBonus))
            mr.skillPro.Add(skillBonus(Value()));
        else if ((key == "mda" ? Stat.Combo : Stat.ByKey(key)) is { } stat)
            mr.mrSetEquipAttr[stat] = stat == Stat.Speed ? Value() : mr.mrEquipAttr[stat] * Value();

        float Value() => float.Parse(digits, CultureInfo.InvariantCulture);
    }

    static void ApplySetBonuses(MeRoleEntity hero)
    {
        hero.mrSetEquipAttr = new RoleAttr();
        hero.skillPro.Clear();
        foreach (var (set, worn) in equipSetDic)
        {
            if (worn >= SmallestSet && setEquipList.GetValueOrDefault(set)?[0].equipItem.setAttr is { } bonuses)
                AddRoleAttr(bonuses, worn, hero);
        }
    }
}
