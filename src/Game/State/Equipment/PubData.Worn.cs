namespace SixHeroes.Game;

public partial class PubData
{
    static readonly string[] SlotNames = ["头部", "上衣", "裤子", "肩部", "副手", "主手", "手套", "鞋子"];

    /// <summary>Of two sets that give the same bonus, the one first met later in this order wins.</summary>
    static readonly EquipSlot[] SummingOrder =
    [
        EquipSlot.Head, EquipSlot.Top, EquipSlot.Gloves, EquipSlot.Shoes,
        EquipSlot.Trousers, EquipSlot.OffHand, EquipSlot.Shoulders, EquipSlot.MainHand,
    ];

    /// <summary>The slot's name.</summary>
    public static string GetEquipPoint(EquipSlot point) => SlotNames.ElementAtOrDefault((int)point - 1) ?? "";

    public static Item? GetRoleEquipingItemByType(EquipSlot type, RoleEquiping req) => req[type];

    public static bool RoleIsEquip(RoleEquiping re) => WornIn(re, RoleEquiping.Slots).Any();

    /// <summary>What the item's slot holds. A number that is no slot counts as occupied.</summary>
    public static (bool IsOccupied, Item? Worn) IsActiEquip(RoleEquiping re, Item item)
    {
        var slot = item.equipItem.itemEquipType;
        return (!RoleEquiping.IsSlot(slot) || re[slot] is not null, re[slot]);
    }

    /// <summary>Puts the piece on the selected hero. The caller takes care of the piece that it replaces.</summary>
    public static void EquipActi(Item item) => SelectedHero.roleEquiping[item.equipItem.itemEquipType] = item;

    /// <summary>Takes the piece off the selected hero.</summary>
    public static void EquipUnActi(Item item)
    {
        var worn = SelectedHero.roleEquiping;
        foreach (var slot in RoleEquiping.Slots.Where(slot => worn[slot]?.itemCode == item.itemCode))
            worn[slot] = null;
    }

    /// <summary>Recomputes what a hero's worn pieces and sets give it, and then its total.</summary>
    public static void RoleEquipChangeCalc(MeRoleEntity mr)
    {
        mr.mrEquipAttr = new RoleAttr();
        equipSetDic = [];
        foreach (var piece in WornIn(mr.roleEquiping, SummingOrder))
        {
            CalcEquip2Attr(mr.mrEquipAttr, piece);
            EquipSetInfo(piece);
        }
        ApplySetBonuses(mr);
        CalcRoleAttrs(mr);
    }

    /// <summary>Adds a piece's attributes to a layer.</summary>
    public static void CalcEquip2Attr(RoleAttr ra, Item? it)
    {
        if (it is not { itemType: ItemType.Equipment, equipItem: { } piece })
            return;

        foreach (var stat in Stat.OfPieces)
            ra[stat] = ExactSum(stat, ra[stat], piece[stat]);
    }

    static IEnumerable<Item> WornIn(RoleEquiping worn, IEnumerable<EquipSlot> slots) =>
        slots.Select(slot => worn[slot]).OfType<Item>();
}
