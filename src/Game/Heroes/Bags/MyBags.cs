/*
 * Moves equipment between the bag and the warehouse, and draws both. PubData holds the data and
 * the index of the shown page; this screen holds only the position of the page strip. A move
 * checks for space, changes both stores and ends in FinishMove, which redraws, closes the item's
 * view and saves. InitIBags rebuilds the warehouse cells, the page buttons and the count from
 * PubData, so it has to run after the data has changed.
 */
namespace SixHeroes.Game;

/// <summary>The equipment bag under one page of the warehouse.</summary>
public sealed partial class MyBags : Screen
{
    const int PagesInStrip = 5;

    /// <summary>The first page that the strip offers, from 0. The page shown is <see cref="PubData.pageIndex"/>.</summary>
    int pageIndex;

    public MyBags() => Add(Layout());

    /// <summary>
    /// Without a current page this yields a new empty list, so InitIBag draws each place as locked.
    /// </summary>
    static List<Item> ShownPage => PubData.CurrentWarehousePage ?? [];

    public void Refresh()
    {
        bagContent.InitBag();
        InitIBags();
    }

    public void ShowPage(int index)
    {
        PubData.pageIndex = index;
        InitIBags();
    }

    public void OnInItem(Item item, ItemView parentPanel)
    {
        if (PubData.CheckCurrPageBagIsFull())
        {
            PubData.pd.CreateMessage("仓库背包空间已满 , 无法存入");
            return;
        }
        // The automatic sale may have taken the piece while its details were open.
        if (!IsInBag(item) || !PubData.Item2IBag(item))
        {
            PubData.pd.CreateMessage("存入物品异常,请检查");
            return;
        }

        PubData.DeleteBagItem(item);
        FinishMove(parentPanel);
    }

    public void OnOutItem(Item item, ItemView parentPanel)
    {
        if (PubData.CheckBagIsFull())
        {
            PubData.pd.CreateMessage("背包空间已满 , 无法取出");
            return;
        }
        // Space in the bag was checked first because the piece leaves the warehouse here, before
        // it is put in the bag.
        if (!PubData.DeleteIBagItem(item))
        {
            PubData.pd.CreateMessage("取出物品异常,请检查");
            return;
        }

        PubData.Item2Bag(item);
        FinishMove(parentPanel);
    }

    public void DoClickAddIBagSlot()
    {
        if (PubData.OnAddIBagSlot())
            InitIBags();
    }

    protected override void OnShown()
    {
        // Set before Refresh, since the cells and the page buttons are both drawn from it.
        PubData.pageIndex = 0;
        Refresh();
    }

    static bool IsInBag(Item item) => PubData.EBag.bagContent.ContainsKey(PubData.GetItemKey(item));

    static void OnClickAddIBagSlot()
    {
        if (!PubData.HasLockedIBagCells)
        {
            PubData.pd.CreateMessage(PubData.WarehouseUnlocked);
            return;
        }

        PubData.ConfirmOffer(
            OfferKind.WarehouseCells, ConformType.WarehouseOffer, "您需要观看一次广告才可以扩充包裹 , 确定要观看广告吗?");
    }

    void FinishMove(ItemView view)
    {
        Refresh();
        view.Close();
        PubData.SavePlayerData();
    }

    void InitIBags()
    {
        InitIBag();
        InitPages();
        var (cells, used) = PubData.GetIBagCount();
        ibagSlotTxt.Text = $"{used}/{cells}";
        emptyHint.Visible = used == 0;
    }

    void InitIBag()
    {
        PubData.ClearItem(ibagContent);
        for (var place = 0; place < PubData.WarehousePageSize; place++)
        {
            // A list of 3 entries fills places 0 to 2, and the places from 3 on are drawn as
            // locked. An unlocked cell with nothing in it still has an entry, of type EmptyCell.
            if (ShownPage.ElementAtOrDefault(place) is not { } item)
                PubData.CreateLockItem(ibagContent);
            else if (item.itemType == ItemType.EmptyCell)
                PubData.CreateEItem(ibagContent);
            else
                PubData.CreateItem(ibagContent, item, CellContext.Warehouse);
        }
    }

    void InitPages()
    {
        PubData.ClearItem(pageContent);
        // With pageIndex 5 the buttons read 6 to 10. A page counts as unlocked once its list has
        // at least one cell.
        foreach (var index in Enumerable.Range(pageIndex, PagesInStrip))
            pageContent.Add(new BagPage(index + 1, isUnlocked: PubData.IBag.ElementAtOrDefault(index) is { Count: > 0 }));
    }

    void PPage() => MoveStrip(0);

    void NPage() => MoveStrip(PagesInStrip);

    /// <summary>
    /// The arrows jump to fixed strips, the first at index 0 and the second at 5, and leave the
    /// shown page as it is.
    /// </summary>
    void MoveStrip(int firstPage)
    {
        pageIndex = firstPage;
        InitPages();
    }

    void RefIBag()
    {
        // ToList must run before Clear: OrderBy is lazy and would otherwise read the emptied list.
        // The sorted items go back into the same list, not a new one.
        var sorted = ShownPage.OrderBy(BagGrid.SortKey).ToList();
        ShownPage.Clear();
        ShownPage.AddRange(sorted);
        InitIBag();
        PubData.SavePlayerData();
    }

    void ShowBagCount() => bagSlotTxt.Text = $"{PubData.EBag.bagContent.Count}/{Content.BagSize}";
}
