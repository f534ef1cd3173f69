namespace SixHeroes.Game;

// Storing and taking out act on the page that is shown.
public partial class PubData
{
    public const int WarehousePages = 10;
    public const int WarehousePageSize = 30;

    const int CellsPerUnlock = 6;

    public static List<Item>? CurrentWarehousePage => IBag.ElementAtOrDefault(pageIndex);

    public static bool CheckCurrPageBagIsFull() => CurrentWarehousePage?.Exists(IsEmptyCell) != true;

    /// <summary>Stores a copy of the item. False when the page does not exist or has no room for a piece.</summary>
    public static bool Item2IBag(Item it)
    {
        if (CurrentWarehousePage is not { } page)
            return false;
        if (it.itemType == ItemType.Equipment)
            return AddItem2IBag(page, it.clone());

        if (it.itemType == ItemType.Stackable)
        {
            if (page.Find(cell => cell.itemID == it.itemID) is { } stack)
                stack.itemCount += it.itemCount;
            else
                page.Add(it.clone());
        }
        return true;
    }

    /// <summary>Puts the item into the page's first empty cell. False when there is none.</summary>
    public static bool AddItem2IBag(List<Item> items, Item it)
    {
        var cell = items.FindIndex(IsEmptyCell);
        if (cell < 0)
            return false;

        items[cell] = it;
        return true;
    }

    /// <summary>The items behind it move up, so the page keeps its size and its empty cells gather at the end.</summary>
    public static bool DeleteIBagItem(Item it)
    {
        var page = CurrentWarehousePage ?? [];
        var cell = page.FindLastIndex(stored => stored.itemID == it.itemID && stored.itemCode == it.itemCode);
        if (cell < 0)
            return false;

        page.RemoveAt(cell);
        page.Add(Item.EmptyCell());
        return true;
    }

    public const string WarehouseUnlocked = "仓库已全部解锁!";

    /// <summary>Whether some page of the warehouse has cells left to unlock.</summary>
    public static bool HasLockedIBagCells => IBag.Exists(page => page.Count < WarehousePageSize);

    /// <summary>Unlocks cells on the first page that has locked ones.</summary>
    public static bool OnAddIBagSlot()
    {
        if (IBag.Find(page => page.Count < WarehousePageSize) is not { } growing)
        {
            pd.CreateMessage(WarehouseUnlocked);
            return false;
        }

        AddIBagSlot(growing);
        pd.CreateMessage("成功增加存储空间");
        return true;
    }

    public static void AddIBagSlot(List<Item> items) => items.AddRange(Item.EmptyCells(CellsPerUnlock));

    /// <summary>The unlocked cells of all pages, and how many of them hold an item.</summary>
    public static (int Cells, int Used) GetIBagCount() =>
        (IBag.Sum(page => page.Count), IBag.Sum(page => page.Count(cell => !IsEmptyCell(cell))));

    static bool IsEmptyCell(Item cell) => cell.itemType == ItemType.EmptyCell;
}
