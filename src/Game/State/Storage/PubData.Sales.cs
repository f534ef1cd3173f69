namespace SixHeroes.Game;

// A sale that would pass the diamond cap shows the cap's toast and keeps its pieces. The caller saves.
public partial class PubData
{
    /// <summary>What the pieces marked for sale are worth.</summary>
    public static long CalcCurrSelEquipedSale() => BagItems(IsMarkedForSale).Sum(piece => piece.itemSale);

    /// <summary>Removes the marked pieces without paying for them; see <see cref="SellMarked"/>.</summary>
    public static void ClearCurrSelEquipedSale() => RemoveFromBag(BagItems(IsMarkedForSale));

    /// <summary>Sells the marked pieces. False when nothing was sold.</summary>
    public static bool SellMarked() => Sell(BagItems(IsMarkedForSale));

    /// <summary>Sells the plain pieces of the qualities that the player has switched on, but none bought with diamonds.</summary>
    /// <returns>The pieces sold: none when the sale was refused.</returns>
    public static List<Item> AutoSale()
    {
        if (!playerEntity.autos)
            return [];

        var pieces = BagItems(piece =>
            IsSoldAutomatically(piece.itemLevel) && piece.equipItem is { isSet: 0 } && !piece.itemBought);
        return Sell(pieces) ? pieces : [];
    }

    static bool IsMarkedForSale(Item piece) => piece.itemSeled == 1;

    static bool IsSoldAutomatically(Quality quality) => quality switch
    {
        Quality.Green => playerEntity.autog,
        Quality.Blue => playerEntity.autob,
        Quality.Orange => playerEntity.autoy,
        _ => false,
    };

    static bool Sell(List<Item> pieces)
    {
        var price = pieces.Sum(piece => piece.itemSale);
        if (price <= 0 || !GemAdd(price))
            return false;

        RemoveFromBag(pieces);
        return true;
    }

    static List<Item> BagItems(Func<Item, bool> match) => [.. EBag.bagContent.Values.Where(match)];

    static void RemoveFromBag(List<Item> pieces)
    {
        foreach (var piece in pieces)
            DeleteBagItem(piece);
    }
}
