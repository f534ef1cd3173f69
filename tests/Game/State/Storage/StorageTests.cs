/*
 * Covers the two places where items are kept, the equipment bag and the paged warehouse, together
 * with selling from the bag and unlocking warehouse cells. The tests work through PubData's static
 * state and check its return values, the contents left behind and the messages shown. Piece builds
 * the equipment for them, and its sale price doubles as a label by which a test recognises which
 * pieces remain.
 */
namespace SixHeroes.Tests;

public sealed class StorageTests : RuleTest
{
    [Fact]
    public void The_bag_is_full_from_eighteen_pieces_on()
    {
        for (var count = 1; count <= 20; count++)
        {
            PubData.Item2Bag(Piece());
            Assert.Equal(count >= 18, PubData.CheckBagIsFull());
        }
    }

    [Fact]
    public void Stackable_items_share_an_entry_in_bag_and_warehouse()
    {
        // The same object is stored twice in each place. Both entries reach 2 + 2 = 4 while the
        // object itself still holds 2, so the storage must not count on the caller's item.
        var potions = new Item { itemID = "potion", itemCount = 2 };

        Assert.True(PubData.Item2Bag(potions) && PubData.Item2Bag(potions));
        Assert.True(PubData.Item2IBag(potions) && PubData.Item2IBag(potions));

        Assert.Equal((4, 4, 2), (PubData.EBag.bagContent["potion"].itemCount, PubData.IBag[0][^1].itemCount, potions.itemCount));
    }

    /// <summary>
    /// With the sale on, only the green 1 and the orange 10 go, which pays 11. The blue 100 is of a
    /// quality not chosen; the others are marked or part of a set. Prices are powers of ten, so a
    /// total reveals which pieces were in it.
    /// </summary>
    [Theory]
    [InlineData(true, 11, new[] { 100L, 1000, 10_000, 100_000 })]
    [InlineData(false, 0, new[] { 1L, 10, 100, 1000, 10_000, 100_000 })]
    public void The_automatic_sale_takes_only_plain_pieces_of_the_chosen_qualities(bool isOn, long paid, long[] kept)
    {
        (Player.autos, Player.autog, Player.autoy) = (isOn, true, true);
        PubData.Item2Bag(Piece(1, Quality.Green));
        PubData.Item2Bag(Piece(10, Quality.Orange));
        PubData.Item2Bag(Piece(100, Quality.Blue));
        PubData.Item2Bag(Piece(1000, Quality.Red, isMarked: true));
        PubData.Item2Bag(Piece(10_000, Quality.Green, part: OfSet("S")));
        PubData.Item2Bag(Piece(100_000, Quality.Blue, isMarked: true));

        PubData.AutoSale();

        Assert.Equal(paid, Player.gem);
        Assert.Equal(kept, BagItems.Select(piece => piece.itemSale));
        // The marked pieces, 1000 and 100,000, are never touched by the automatic sale, so this
        // sum is the same in both cases.
        Assert.Equal(101_000, PubData.CalcCurrSelEquipedSale());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sale_past_the_diamond_cap_keeps_its_pieces(bool byHand)
    {
        Player.autos = Player.autog = true;
        PubData.Item2Bag(Piece(100, Quality.Green, isMarked: byHand));
        PubData.Item2Bag(Piece(5, Quality.Red));
        Action sell = byHand ? () => PubData.SellMarked() : () => PubData.AutoSale();

        // The piece costs 100: a cap of 99 refuses the sale and leaves the piece, while a cap of
        // 100 may be reached exactly.
        PubData.maxGem = 99;
        sell();
        AssertShown("钻石存量已超上限");
        Assert.Equal((0, 2), (Player.gem, BagItems.Count));

        PubData.maxGem = 100;
        sell();
        Assert.Equal((100, 5), (Player.gem, Assert.Single(BagItems).itemSale));
    }

    [Fact]
    public void A_warehouse_page_fills_from_the_front_and_keeps_its_size()
    {
        Item[] pieces = [Piece(1), Piece(2), Piece(3)];
        Assert.All(pieces, piece => Assert.True(PubData.Item2IBag(piece)));

        Assert.True(PubData.DeleteIBagItem(pieces[1]));
        Assert.False(PubData.DeleteIBagItem(pieces[1]));

        // The gap left by piece 2 is closed and an empty cell follows, so the page still has 18
        // cells, two of them used.
        Assert.Equal([1, 3, 0], PubData.IBag[0].Take(3).Select(cell => cell.itemSale));
        Assert.Equal((18, 2), PubData.GetIBagCount());
        Assert.False(PubData.CheckCurrPageBagIsFull());
    }

    /// <summary>
    /// Page 1 has no unlocked cells yet, and 10 lies beyond the last of the ten pages, whose
    /// indexes run from 0 to 9.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_page_without_an_empty_cell_refuses_the_piece(int page)
    {
        PubData.pageIndex = page;

        Assert.True(PubData.CheckCurrPageBagIsFull());
        Assert.False(PubData.Item2IBag(Piece()));
    }

    [Fact]
    public void Cells_unlock_six_at_a_time_and_page_by_page()
    {
        for (var unlocks = 0; unlocks < 3; unlocks++)
            PubData.OnAddIBagSlot();
        // The first page grows from 18 to 24 and 30 cells, which is its limit, so the third unlock
        // opens the second page with 6.
        Assert.Equal([30, 6, 0], PubData.IBag.Take(3).Select(page => page.Count));
        AssertShown("成功增加存储空间");

        // Ten pages of 30 make 300 cells; the 282 beyond the first 18 take 47 unlocks, of which 3
        // are done. The other 6 of these 50 calls must return false.
        Assert.Equal(44, Enumerable.Range(0, 50).Count(_ => PubData.OnAddIBagSlot()));
        Assert.Equal((300, 0), PubData.GetIBagCount());
        AssertShown("仓库已全部解锁!");
    }

    static Item Piece(long price = 0, Quality quality = Quality.Green, bool isMarked = false, EquipItem? part = null)
    {
        // A code of its own is given to the piece because the tests put several pieces from the
        // same row into one bag.
        var piece = Row("cap", EquipSlot.Head, part);
        (piece.itemCode, piece.itemSale, piece.itemLevel) = (PubData.CreateEquipCode(), price, quality);
        piece.itemSeled = isMarked ? 1 : 0;
        return piece;
    }
}
