namespace SixHeroes.Game;

/// <summary>A row of the equipment catalogue, an owned piece, or an empty warehouse cell.</summary>
public class Item
{
    public string itemID;
    public string itemName;
    public ItemType itemType;

    /// <summary>Tells two pieces of one catalogue row apart.</summary>
    public long itemCode;

    /// <summary>The sprite's name under "ItemImg/".</summary>
    public string itemImagePath;

    public long itemCount;
    public Quality itemLevel;
    public string? itemDesc;

    /// <summary>The sale value in diamonds.</summary>
    public long itemSale;

    public bool itemIsUse;
    public UseItem? useItem;
    public bool itemIsEquip;

    /// <summary>Present in every piece of equipment and every catalogue row; an empty cell has none.</summary>
    public EquipItem equipItem;

    /// <summary>The hero level needed to wear the piece: 1, 10, 20 … 120.</summary>
    public int itemEquipLevel;

    /// <summary>1 while the piece is marked for sale.</summary>
    public int itemSeled;

    /// <summary>
    /// Paid for in diamonds. Such a piece was chosen, and would fetch a small part of its price, so the automatic sale
    /// leaves it to the player.
    /// </summary>
    public bool itemBought;

    public static Item EmptyCell() => new() { itemType = ItemType.EmptyCell };

    public static IEnumerable<Item> EmptyCells(int count) => Enumerable.Range(0, count).Select(_ => EmptyCell());

    /// <summary>A shallow copy: it shares <see cref="equipItem"/> with this item.</summary>
    public Item clone() => (Item)MemberwiseClone();
}
