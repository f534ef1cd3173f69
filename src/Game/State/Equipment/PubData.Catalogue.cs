namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>Indexes <see cref="itemList"/> by set, and by level and slot.</summary>
    public static void InitSetEquips()
    {
        foreach (var row in itemList)
        {
            if (string.IsNullOrEmpty(row.equipItem.setName))
            {
                AddLevelNotSetDic(row);
                continue;
            }

            var set = setEquipList.GetOrAdd(row.equipItem.setID ?? "");
            if (set.Count == 0 || !IsExtSet(set, row))
                set.Add(row);
            AddLevelSetDic(row);
        }
        Log.Info($"套装数量:{setEquipList.Count}");
    }

    /// <summary>Whether the list already holds as many rows as the set has pieces.</summary>
    public static bool IsExtSet(List<Item> list, Item it) => list.Count >= it.equipItem.setType;

    public static void AddLevelSetDic(Item item) =>
        levelSetEquipList.GetOrAdd(item.itemEquipLevel).GetOrAdd(item.equipItem.itemEquipType).Add(item);

    public static void AddLevelNotSetDic(Item item) =>
        levelNotSetEquipList.GetOrAdd(item.itemEquipLevel).GetOrAdd(item.equipItem.itemEquipType).Add(item);

    /// <summary>A copy of a row that shares the row's equipment part: for reading only.</summary>
    public static Item GetBaseItemByID(string id) =>
        itemList.Find(row => row.itemID == id)?.clone() ?? throw new KeyNotFoundException($"The catalogue has no row {id}.");

    /// <summary>A new piece of a row. With <paramref name="flag"/> its quality is rolled, without it is the row's.</summary>
    public static Item GetItemByID(string id, bool flag)
    {
        var item = GetBaseItemByID(id);
        item.itemCount = 1;
        return GetItemByID(item, flag);
    }

    public static Item GetItemByID(string id, Quality level, long count = 1) => NewPiece(GetBaseItemByID(id), level, count);

    /// <summary>Makes the item itself a new piece: a code, an equipment part of its own and rolled attributes.</summary>
    public static Item GetItemByID(Item it, bool flag)
    {
        if (it.itemType != ItemType.Equipment)
            return it;

        it.itemCode = CreateEquipCode();
        it.equipItem = it.equipItem.clone();
        EquipUtils.CreateEquipAttr(it.equipItem, it, flag);
        return it;
    }

    public static long CreateEquipCode() => Engine.Host.Random.NewCode();

    static Item NewPiece(Item template, Quality quality, long count = 1)
    {
        var item = template.clone();
        item.itemLevel = quality;
        item.itemCount = count;
        return GetItemByID(item, flag: false);
    }

    /// <summary>A level that the catalogue lacks takes the nearest below; without a set row, a plain one serves.</summary>
    static Item DrawRow(int level, EquipSlot slot, int set)
    {
        var levels = levelNotSetEquipList.Keys;
        var stocked = levels.Where(candidate => candidate <= level).DefaultIfEmpty(levels.Min()).Max();
        var setRows = set == 0 ? null : levelSetEquipList.GetValueOrDefault(stocked)?.GetValueOrDefault(slot);
        return Utils.Pick(setRows ?? levelNotSetEquipList[stocked][slot]);
    }

    public static EquipSlot DrawSlot() => (EquipSlot)Utils.GetRandom((int)EquipSlot.Head, (int)EquipSlot.Shoes + 1);
}
