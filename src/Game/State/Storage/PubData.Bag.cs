namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>Stackable items of a kind share a key; every piece has its own.</summary>
    public static string GetItemKey(Item it) => it.itemType switch
    {
        ItemType.Stackable => it.itemID,
        ItemType.Equipment => FormattableString.Invariant($"{it.itemID}_{it.itemCode}"),
        _ => "",
    };

    /// <summary>Rewards can fill the bag beyond its size.</summary>
    public static bool CheckBagIsFull() => EBag.bagContent.Count >= Content.BagSize;

    /// <summary>Adds a copy of the item, whether or not the bag is full.</summary>
    public static bool Item2Bag(Item it)
    {
        var key = GetItemKey(it);
        if (it.itemType == ItemType.Stackable && EBag.bagContent.TryGetValue(key, out var stack))
            stack.itemCount += it.itemCount;
        else if (it.itemType is ItemType.Stackable or ItemType.Equipment)
            EBag.bagContent.TryAdd(key, it.clone());
        return true;
    }

    public static bool DeleteBagItem(Item it) => EBag.bagContent.Remove(GetItemKey(it));
}
