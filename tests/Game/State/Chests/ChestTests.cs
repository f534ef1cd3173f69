/*
 * Checks the chests of the shop: how kind, position and level decide tier, price, wait and set,
 * how the tier decides the quality of the piece inside, and how chests are kept by level, kind and
 * position. Where chance matters, Dice.Script lines up the rolls that the rules will draw, so its
 * values must stand in the order of the draws.
 */
namespace SixHeroes.Tests;

public sealed class ChestTests : RuleTest
{
    [Theory]
    [InlineData(ChestKind.Free, 1, "12", 3600)]
    [InlineData(ChestKind.Free, 2, "234", 7200)]
    [InlineData(ChestKind.Free, 3, "345", 14_400)]
    [InlineData(ChestKind.Gold, 3, "12345", 0)]
    public void Later_free_chests_take_longer_and_are_better(ChestKind kind, int position, string tiers, int seconds)
    {
        // Two hundred draws let each possible tier turn up, so "234" means that tiers 2, 3 and 4
        // were seen and no others.
        var chests = Enumerable.Range(0, 200).Select(_ => PubData.GetRandomEquip(kind, position, 10)).ToList();

        Assert.Equal(tiers, string.Concat(chests.Select(chest => chest.ctype).Distinct().Order()));
        Assert.All(chests, chest => Assert.Equal((seconds, kind == ChestKind.Free), (chest.freetime, chest.csaleCount == 0)));
    }

    [Theory]
    [InlineData(ChestKind.Gold, 60, 90_000, 1)]
    [InlineData(ChestKind.Gem, 60, 24_000, 1)]
    [InlineData(ChestKind.Gem, 1, 400, 0)]
    public void A_chest_is_priced_by_level_and_tier_and_holds_what_it_promises(ChestKind kind, int level, int price, int set)
    {
        // The rolls lead to tier 5 in each case. A diamond chest then costs 400 a level, so 24,000
        // at level 60, and a gold one 1,500 a level. At level 1 the same rolls give no set. The
        // quality is left to chance, hence the range from orange to red.
        Dice.Script(160, 66, (int)EquipSlot.Shoes);

        var chest = PubData.GetRandomEquip(kind, 1, level);
        var piece = PubData.pd.CreateChestItem(chest);

        Assert.Equal((5, price, set, "shop_img_chest_close_m_04"), (chest.ctype, chest.csaleCount, chest.cset, chest.cimg));
        Assert.Equal((level, EquipSlot.Shoes, set), (piece.itemEquipLevel, piece.equipItem.itemEquipType, piece.equipItem.isSet));
        Assert.InRange(piece.itemLevel, Quality.Orange, Quality.Red);
    }

    /// <summary>
    /// Tiers 1 and 4 have a fixed quality and draw nothing. Tiers 2 and 3 turn to the better one
    /// from 66, tier 5 from 91.
    /// </summary>
    [Theory]
    [InlineData(1, new float[0], Quality.Green)]
    [InlineData(2, new[] { 65f }, Quality.Green)]
    [InlineData(2, new[] { 66f }, Quality.Blue)]
    [InlineData(3, new[] { 65f }, Quality.Blue)]
    [InlineData(3, new[] { 66f }, Quality.Orange)]
    [InlineData(4, new float[0], Quality.Orange)]
    [InlineData(5, new[] { 90f }, Quality.Orange)]
    [InlineData(5, new[] { 91f }, Quality.Red)]
    public void The_tier_decides_the_quality(int tier, float[] rolls, Quality quality)
    {
        Dice.Script(rolls);

        Assert.Equal(quality, PubData.pd.GetItemLevelByChestLev(new ChestEntity { ctype = tier }));
    }

    [Fact]
    public void A_position_keeps_its_chest_until_it_or_its_shelf_is_cleared()
    {
        var chest = new ChestEntity();
        PubData.AddChest2Dic(50, ChestKind.Gold, 1, chest);
        PubData.AddChest2Dic(50, ChestKind.Gold, 2, chest);
        PubData.AddChest2Dic(50, ChestKind.Gem, 1, chest);

        // The position is taken, so the new chest is refused with a message and the first one
        // stays, as Assert.Same proves below.
        PubData.AddChest2Dic(50, ChestKind.Gold, 1, new ChestEntity());
        AssertShown("初始化宝箱异常!");
        PubData.RemoveChest(50, ChestKind.Gold, 2);
        PubData.RemoveChest(50, ChestKind.Gem);
        // Nothing was ever put on this shelf; clearing it must do no harm.
        PubData.RemoveChest(60, ChestKind.Gold);

        Assert.Same(chest, PubData.GetChestByDic(50, ChestKind.Gold, 1));
        Assert.Null(PubData.GetChestByDic(50, ChestKind.Gold, 2));
        Assert.Null(PubData.GetChestByDic(50, ChestKind.Gem, 1));
    }

    [Fact]
    public void The_offered_chest_gives_a_plain_piece_when_it_draws_a_set_at_level_one()
    {
        Dice.Script((int)EquipSlot.Top, 76, 98);

        PubData.OpenGChest(1);

        var piece = Assert.Single(BagItems);
        Assert.Equal((EquipSlot.Top, 0, Quality.Red), (piece.equipItem.itemEquipType, piece.equipItem.isSet, piece.itemLevel));
    }
}
