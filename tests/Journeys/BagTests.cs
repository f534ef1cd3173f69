/*
 * Drives the bag screen with its warehouse pages and its sale by clicks, and checks both what is
 * shown and what a reload of the save gives back. OpenBag starts a game from a prepared save and
 * leaves the screen open, and the tests go on from there. Where a piece moves or is refused,
 * PieceCensus tells where the pieces lie, so a lost or doubled one is noticed. The screen and the
 * player's data are both reached through statics, which lets a test change the data behind an open
 * popup.
 */
namespace SixHeroes.Tests;

public sealed class BagTests
{
    /// <summary>
    /// Read afresh at each use, so an index means the cells present at that moment: after a move or
    /// a sale, index 0 can be another piece.
    /// </summary>
    static List<Slot> BagCells => [.. MyBags.pd.bagContent.Cells];

    /// <summary>
    /// The given step runs after the warrior has been set up, so it can build on that player. The
    /// caller has to dispose of the game.
    /// </summary>
    static TestGame OpenBag(Action<PlayerEntity> save)
    {
        var game = TestGame.Start(Saves.WithWarrior() + save);
        game.Click("背包");
        return game;
    }

    /// <summary>
    /// The button belongs to the details that the click on the cell opens, so the two clicks cannot
    /// change places.
    /// </summary>
    static void Move(TestGame game, Node cell, string button)
    {
        game.Click(cell);
        game.Click(button);
    }

    static List<long> SavedBag(TestGame game) => [.. game.Reload().bas["ebag"].bagContent.Values.Select(piece => piece.itemCode)];

    [Fact]
    public void A_piece_is_stored_on_the_page_shown_and_taken_out_again()
    {
        // Pages count from 0 in the data, so ibags[6] is the page that the button "7" shows.
        using var game = OpenBag(Saves.WithBag(2) + (player => PubData.AddIBagSlot(player.ibags[6])));
        var code = BagCells[0].itemSlot.itemCode;
        game.Click("2");
        game.Click(game.All<Node>().Find(node => node.Name == "UI/arrow_right")!);
        Assert.Equal(0, PubData.pageIndex);

        game.Click("7");
        Move(game, BagCells[0], "存入");
        Assert.Null(game.TopPopup);
        // Page 7 has six unlocked cells: one now holds the piece and five are empty. The other 24
        // of its 30 cells are locked.
        Assert.Equal((24, 5), (game.All<LockSlot>().Count, game.All<ESlot>(MyBags.pd.ibagContent).Count));
        Assert.True(game.Sees("1/24"));
        // Comparing with a list of one place also catches a piece that was stored and yet stayed
        // in the bag.
        Assert.Equal([(code, "warehouse page 7")], new PieceCensus(game.Reload()).Pieces.Where(piece => piece.Code == code));

        Move(game, game.One<Slot>(MyBags.pd.ibagContent), "取出");
        Assert.Equal([(code, "the bag")], new PieceCensus(game.Reload()).Pieces.Where(piece => piece.Code == code));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_warehouse_with_every_cell_unlocked_takes_no_offer(bool asked)
    {
        using var game = OpenBag(Saves.WithFullWarehouse(level: 1));
        // The question can also be brought up directly, past the button, so the confirmation has
        // to refuse by itself when no locked cell is left.
        if (asked)
            PubData.ConfirmOffer(OfferKind.WarehouseCells, ConformType.WarehouseOffer, "扩充?");
        else
            game.Click("扩充");
        if (asked)
            game.Click("确定");

        Assert.Null(game.TopPopup);
        game.Wait(1.5f);
        Assert.Equal("仓库已全部解锁!", game.Toast);
        Assert.Equal(0, game.Reload().count.ggDoneCount);
    }

    [Fact]
    public void An_unlock_is_told_before_the_offer_is_counted()
    {
        using var game = OpenBag(_ => { });
        game.Click("扩充");
        game.Click("确定");

        // The two messages come one after the other: the first is still up after 1.5 seconds, and
        // the second has taken its place a second later.
        game.Wait(1.5f);
        Assert.Equal("成功增加存储空间", game.Toast);
        game.Wait(1);
        Assert.Equal($"15次广告后战斗免体力,当前1/{game.Player.count.ggCount}", game.Toast);
        Assert.Equal(24, game.Reload().ibags[0].Count);
    }

    [Fact]
    public void A_full_page_and_an_overfull_bag_refuse_a_piece()
    {
        using var game = OpenBag(Saves.WithBag(19) + Saves.WithFullWarehouse(level: 1));
        var before = new PieceCensus(game.Player).Pieces;

        // Index 18 is the last of the 19 pieces. The page has no free cell for it, and the bag is
        // too full to take one back.
        Move(game, BagCells[18], "存入");
        Assert.Equal("仓库背包空间已满 , 无法存入", game.Toast);
        game.ClosePopups();
        Move(game, MyBags.pd.ibagContent.Children[0], "取出");
        Assert.Equal("背包空间已满 , 无法取出", game.Toast);
        Assert.Equal(before, new PieceCensus(game.Player).Pieces);
    }

    [Fact]
    public void A_piece_that_left_the_bag_behind_its_open_details_is_not_stored()
    {
        using var game = OpenBag(Saves.WithBag(1));
        game.Click(BagCells[0]);
        // Empties the bag in the data only, while the open details still hold the piece, so
        // storing it would bring back a piece that is gone.
        PubData.EBag.bagContent.Clear();
        game.Click("存入");

        Assert.Equal("存入物品异常,请检查", game.Toast);
        Assert.Equal(0, PubData.GetIBagCount().Used);
        Assert.Empty(BagCells);
    }

    [Fact]
    public void Sorting_puts_high_levels_first_then_slots_in_order_and_empty_cells_last()
    {
        using var game = OpenBag(player =>
        {
            (int, EquipSlot)[] kinds = [(10, EquipSlot.MainHand), (120, EquipSlot.Shoes), (10, EquipSlot.Top)];
            // The pieces come in an order that is wrong by level and by slot. In the warehouse
            // they go to cells 1, 3 and 5, so sorting also has to close the gaps between them.
            foreach (var (index, (level, slot)) in kinds.Index())
            {
                PubData.Item2Bag(PubData.CreateEquipItem(level, Quality.Green, slot, 0, null));
                player.ibags[0][2 * index + 1] = PubData.CreateEquipItem(level, Quality.Green, slot, 0, null);
            }
        });
        game.Click("整理");
        game.Click(game.All<Button>().Find(button => button.Name == "UI/refresh")!);

        var saved = game.Reload();
        // Level 120 puts the shoes first; the two pieces of level 10 follow in the order of their
        // slots.
        EquipSlot[] sorted = [EquipSlot.Shoes, EquipSlot.Top, EquipSlot.MainHand];
        Assert.Equal(sorted, saved.bas["ebag"].bagContent.Values.Select(piece => piece.equipItem.itemEquipType));
        // An empty cell among the first three would fail here, which shows that the gaps have
        // moved to the end.
        Assert.Equal(sorted, saved.ibags[0].Take(3).Select(piece => piece.equipItem.itemEquipType));
    }

    [Fact]
    public void A_sale_pays_for_the_marked_pieces_and_past_the_cap_keeps_them()
    {
        using var game = OpenBag(Saves.WithBag(3, level: 10));
        // Taken before the sale, while the cells still exist.
        var (kept, price) = (BagCells[1].itemSlot, BagCells[0].itemSlot.itemSale + BagCells[2].itemSlot.itemSale);
        game.Click("出售");
        game.Click("全选");
        // All three are marked by now, so this click takes the mark off the middle one.
        game.Click(BagCells[1]);
        Assert.Equal($"{price}", game.One<SalePanel>().buyTxt.Text);
        game.Click("确认出售");
        Assert.Equal([kept.itemCode], SavedBag(game));
        Assert.Equal(price, game.Reload().gem);

        // The balance equals the price just earned, so with this cap any further income is too
        // much.
        PubData.maxGem = price;
        game.Click("出售");
        game.Click(BagCells[0]);
        game.Click("确认出售");
        Assert.Equal("钻石存量已超上限", game.Toast);
        Assert.Equal((1, price, false), (BagCells.Count, game.Player.gem, PubData.SelectEquiped));
    }

    [Fact]
    public void Leaving_the_screen_ends_the_sale_and_no_mark_outlives_it()
    {
        using var game = OpenBag(Saves.WithBag(2) + (player => PubData.AddIBagSlot(player.ibags[1])));
        Move(game, BagCells[0], "存入");
        game.Click("出售");
        game.Click(BagCells[0]);
        game.Click(game.One<Slot>(MyBags.pd.ibagContent));
        // By now one piece in the bag and one in the warehouse have been clicked during the sale.
        // Turning the page and leaving the screen must both drop such marks.
        game.Click("2");
        game.Click("商店");
        game.Click("背包");
        Move(game, game.One<Slot>(MyBags.pd.ibagContent), "取出");
        Assert.DoesNotContain(BagCells, cell => cell.selImg.Visible);

        game.Click("出售");
        game.Click("确认出售");
        // Nothing is marked in the new sale, so confirming it must leave both pieces.
        Assert.Equal(2, BagCells.Count);
    }

    [Fact]
    public void A_sale_cut_short_by_a_restart_begins_again_at_nothing()
    {
        using var game = OpenBag(Saves.WithBag(2));
        game.Click("出售");
        game.Click("全选");
        // Saves in the middle of the sale, so the restart meets whatever the marks have left in
        // the file.
        PubData.SavePlayerData();
        game.Restart();
        game.ClosePopups();

        game.Click("背包");
        game.Click("出售");
        Assert.Equal("0", game.One<SalePanel>().buyTxt.Text);
    }

    [Fact]
    public void An_offer_unlocks_six_cells()
    {
        using var game = OpenBag(Saves.WithBag(0));
        game.Click("扩充");
        game.Click("确定");
        // The first page grows from 18 cells to 24, which leaves 6 of its 30 locked.
        Assert.Equal((24, 6), (game.Reload().ibags[0].Count, game.All<LockSlot>().Count));
    }
}
