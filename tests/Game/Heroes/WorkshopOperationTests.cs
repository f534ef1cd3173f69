/*
 * Checks the workshop's operations: merging, reforging, tempering, refining, enhancing and
 * consecrating equipment. A test puts pieces into the static panels, scripts the dice in the order
 * in which the operation draws them, and calls the handler of the button. Prices and results are
 * then read from the save, because an operation has to store both the piece and the payment. After
 * an operation has changed a piece, AssertScoreIsCurrent makes sure that its score was worked out
 * again.
 */
namespace SixHeroes.Tests;

public sealed class WorkshopOperationTests : IDisposable
{
    /// <summary>
    /// Enough for any operation tested here, so that a test about the balance has to lower it
    /// first.
    /// </summary>
    const long Purse = 1_000_000;

    readonly TestGame game = TestGame.Start(Saves.WithWarrior(level: 60, gold: Purse, gems: Purse));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The balances are one short of 2000 diamonds and 9160 gold. A complaint about the piece must
    /// therefore come before the one about money, as with the orange piece that cannot be refined.
    /// Enhancing with gold ends at +5: +4 fails on the price alone, +5 on the rule.
    /// </summary>
    [Fact]
    public void Refusals_come_before_the_balance_and_change_nothing()
    {
        (game.Player.gem, game.Player.glod) = (1999, 9159);
        var consecrated = Piece(Quality.Red);
        consecrated.equipItem.itemRedPower = 1;
        (WorkshopPanel Panel, Item? Piece, Action Pay, string Toast)[] cases =
        [
            (Merge.pd, Piece(), Merge.pd.EquipMerge, "需要放入两件同等级装备才能合成"),
            (Rest.pd, null, Rest.pd.OnEquipRest, "请放入待重铸的装备"),
            (Rest.pd, Piece(), Rest.pd.OnEquipRest, "钻石不足 , 无法重铸"),
            (Rest.pd, Piece(), Rest.pd.OnEquipRest1, "金币不足 , 无法重铸"),
            (UpLevel.pd, Piece(Quality.Orange), UpLevel.pd.OnEquipUpLevel, "装备最高精炼到橙色"),
            (UpLevel.pd, Piece(Quality.Blue), UpLevel.pd.OnEquipUpLevel1, "金币不足 , 无法操作"),
            (Power.pd, Piece(power: 14), Power.pd.OnEquipPower, "装备已达到最高强化等级"),
            (Power.pd, Piece(power: 14), Power.pd.OnEquipPower1, "装备已达到最高强化等级"),
            (Power.pd, Piece(power: 5), Power.pd.OnEquipPower1, "强化达到5级后 , 高级精炼需使用钻石强化"),
            (Power.pd, Piece(power: 4), Power.pd.OnEquipPower1, "金币不足 , 无法操作"),
            (Open.pd, Piece(Quality.Orange), Open.pd.OnEquipOpen, "只有神话装备才能开光"),
            (Open.pd, consecrated, Open.pd.OnEquipOpen1, "神话装备已经开过光"),
        ];

        foreach (var (panel, piece, pay, toast) in cases)
        {
            panel.equipPanel1.Piece = piece;
            // Taken after the piece is put in, so that any difference comes from the refused
            // operation.
            var before = Snapshot();
            pay();
            Assert.Equal((toast, before), (game.Toast, Snapshot()));
        }
    }

    [Fact]
    public void A_balance_equal_to_the_price_pays_in_the_chosen_currency_alone()
    {
        (game.Player.gem, game.Player.glod) = (2000, 9160);
        Rest2.pd.equipPanel1.Piece = Piece();

        // The first handler takes the diamonds and leaves the gold, the second takes the gold;
        // both are left at exactly 0.
        Rest2.pd.OnEquipRest2();
        Assert.Equal((0, 9160), (game.Reload().gem, game.Reload().glod));
        Rest2.pd.OnEquipRest3();
        Assert.Equal((0, 0), (game.Reload().gem, game.Reload().glod));
    }

    [Fact]
    public void Merging_is_refused_unpaid_for_unequal_levels_and_for_a_full_bag()
    {
        (Merge.pd.equipPanel1.Piece, Merge.pd.equipPanel2.Piece) = (Piece(level: 20), Piece(level: 30));
        Merge.pd.EquipMerge();
        Assert.Equal("需要放入两件同等级装备才能合成", game.Toast);

        Merge.pd.equipPanel2.Piece = Piece(level: 20);
        // Fills the bag of the running game, so that the merged piece would have no place to go.
        Saves.WithBag(19)(game.Player);
        Merge.pd.EquipMerge();
        Assert.Equal(("背包已满 , 无法合成", Purse), (game.Toast, game.Player.gem));
        // A refusal must leave the pieces in the panels, just as it leaves the diamonds unspent.
        Assert.NotNull(Merge.pd.equipPanel2.Piece);
    }

    // The draws are quality, level, slot, set and enhancement, the last between +3 and +7 whichever lies left.
    [Theory]
    [InlineData(1, 21, 10, 11, Quality.Green, 10, 0)]
    [InlineData(1, 20, 11, 11, Quality.Orange, 1, 0)]
    [InlineData(50, 20, 10, 10, Quality.Orange, 60, 1)]
    [InlineData(50, 21, 11, 11, Quality.Green, 50, 0)]
    [InlineData(120, 20, 10, 101, Quality.Orange, 120, 0)]
    [InlineData(120, 20, 11, 0, Quality.Orange, 110, 1)]
    public void Unlike_pieces_merge_by_the_odds(
        int level, int qualityRoll, int levelRoll, int setRoll, Quality quality, int newLevel, int isSet)
    {
        var (left, right) = (Piece(Quality.Green, level, EquipSlot.Head, power: 7), Piece(Quality.Orange, level, power: 3));
        right.equipItem.isSet = 1;
        game.Dice.Script(qualityRoll, levelRoll, (int)EquipSlot.Shoes, setRoll, 6);

        var merged = Merged(left, right);

        var part = merged.equipItem;
        Assert.Equal(
            (quality, newLevel, EquipSlot.Shoes, isSet, 6),
            (merged.itemLevel, merged.itemEquipLevel, part.itemEquipType, part.isSet, part.itemPower));
        // Merging costs 100 diamonds per level, so 12,000 at level 120.
        Assert.Equal(Purse - 100 * level, game.Reload().gem);
        AssertScoreIsCurrent(merged);
    }

    [Fact]
    public void Two_of_a_kind_merge_into_that_kind_even_when_the_level_roll_is_lucky()
    {
        var left = Piece(Quality.Blue, power: 5);
        // The right piece is made from the left one's catalogue ID, which is what makes the two
        // alike.
        var right = PubData.GetItemByID(left.itemID, Quality.Blue);
        PubData.EquipPowerSuccess2Level(right, 5);
        game.Dice.Script(0, 5);

        var merged = Merged(left, right);

        Assert.Equal((left.itemID, 20, Quality.Blue), (merged.itemID, merged.itemEquipLevel, merged.itemLevel));
        Assert.Equal(5, merged.equipItem.itemPower);
        // The result is a new piece with a code of its own, even though it has the same ID.
        Assert.DoesNotContain(merged.itemCode, new[] { left.itemCode, right.itemCode });
    }

    [Fact]
    public void The_automatic_sale_takes_a_merged_piece_at_once()
    {
        // With the automatic sale on, the merged piece never stays in the bag, and its price lifts
        // the diamonds above the starting balance.
        game.Player.autos = game.Player.autog = true;
        (Merge.pd.equipPanel1.Piece, Merge.pd.equipPanel2.Piece) = (Piece(), Piece());

        Merge.pd.EquipMerge1();

        Assert.Empty(game.Reload().bas[Bag.EquipmentID].bagContent);
        Assert.True(game.Reload().gem > Purse);
    }

    [Fact]
    public void Reforging_and_tempering_roll_only_what_the_piece_has_of_their_group_in_order()
    {
        var piece = Piece(slot: EquipSlot.Head);
        // Four attributes of 1 and nothing else. Reforging may change the first two in the order
        // of Stat.OfPieces and tempering the last two; the 1s still left after the first step show
        // that the groups do not mix.
        var part = piece.equipItem = new EquipItem { itemEquipType = EquipSlot.Head };
        (part.itemEquipAk, part.itemEquipMBk, part.itemEquipMBob, part.itemEquipHit) = (1, 1, 1, 1);
        // Both panels hold the same piece, so tempering works on what reforging left.
        Rest.pd.equipPanel1.Piece = Rest2.pd.equipPanel1.Piece = piece;

        game.Dice.Script(60, 143);
        Rest.pd.OnEquipRest();
        Assert.Equal([60, 143, 1, 1], Stat.OfPieces.Select(stat => part[stat]).Where(value => value != 0));

        game.Dice.Script(9, 2);
        Rest2.pd.OnEquipRest2();
        Assert.Equal([60, 143, 9, 2], Stat.OfPieces.Select(stat => part[stat]).Where(value => value != 0));
        AssertScoreIsCurrent(piece);
    }

    [Theory]
    [InlineData(1, "气血:150 134 物理攻击:5 7", "物理暴击:3 5 物理命中:40 49")]
    [InlineData(120, "气血:150 991 物理攻击:5 864", "物理暴击:3 60 物理命中:40 104")]
    public void A_bar_counts_enhancement_only_toward_an_attribute_of_the_catalogue_row(int level, string reforge, string temper)
    {
        var piece = Piece(Quality.Orange, level);
        var row = PubData.itemList.Single(row => row.itemID == piece.itemID);
        // The row has hit points and hit but neither attack nor critical chance, so the
        // enhancement of 12.5 may count toward those two alone. The first number of a label is the
        // piece's value without its fraction: 150.7 reads 150.
        row.equipItem = new() { itemEquipHP = 100.9f, itemEquipHit = 27.5f };
        piece.equipItem = new() { itemEquipHP = 150.7f, itemEquipAk = 5, itemEquipBob = 3, itemEquipHit = 40 };
        piece.equipItem.itemPowerSum = 12.5f;

        Assert.Equal((reforge, temper), (Bars(Rest.pd), Bars(Rest2.pd)));

        string Bars(RerollPanel panel)
        {
            panel.equipPanel1.Piece = piece;
            panel.Refresh();
            return string.Join(' ', panel.eaiPanel.Descendants().OfType<Label>().Select(label => label.Text));
        }
    }

    [Fact]
    public void Refining_rolls_the_piece_anew_and_keeps_its_code_and_enhancement()
    {
        var piece = UpLevel.pd.equipPanel1.Piece = Piece(Quality.Blue, power: 6);
        // A marker that the blue piece is given by hand; finding 0 afterwards shows that the
        // attributes were rolled anew and not carried over.
        piece.equipItem.itemEquipSpeed = 99;
        var code = piece.itemCode;

        UpLevel.pd.OnEquipUpLevel();

        var saved = game.Reload().modify["uplevel"]["left"];
        Assert.Equal((Quality.Orange, code, 6), (saved.itemLevel, saved.itemCode, saved.equipItem.itemPower));
        Assert.Equal(0, saved.equipItem.itemEquipSpeed);
        AssertScoreIsCurrent(saved);
    }

    /// <summary>
    /// Rolls run from 0 to 14 and those below the number of successes enhance. At +7 that is 0 to
    /// 6, giving +8, while 7 to 14 take the piece down to +6.
    /// </summary>
    [Theory]
    [InlineData(4, 15)]
    [InlineData(6, 15)]
    [InlineData(7, 7)]
    [InlineData(12, 2)]
    [InlineData(13, 1)]
    public void Of_fifteen_rolls_so_many_enhance_and_the_others_take_a_level(int power, int successes)
    {
        for (var roll = 0; roll < 15; roll++)
        {
            // Made anew for each roll, because the last one changed the level of its piece.
            var piece = Power.pd.equipPanel1.Piece = Piece(power: power);
            game.Dice.Script(roll);
            Power.pd.OnEquipPower();

            Assert.Equal(roll < successes ? ("强化成功!", power + 1) : ("强化失败!", power - 1), (game.Toast, piece.equipItem.itemPower));
            AssertScoreIsCurrent(piece);
        }
    }

    [Fact]
    public void Consecrating_adds_one_mythic_attribute()
    {
        var piece = Open.pd.equipPanel1.Piece = Piece(Quality.Red);
        var speed = piece.equipItem.itemEquipSpeed;
        // The first roll chooses the attribute, here speed, and the second is the amount that is
        // added to it.
        game.Dice.Script(3, 24);

        Open.pd.OnEquipOpen();

        var saved = game.Reload().modify["open"]["left"];
        // itemRedPower is now 1, the mark by which a second consecration is refused.
        Assert.Equal((speed + 24, 1), (saved.equipItem.itemEquipSpeed, saved.equipItem.itemRedPower));
        AssertScoreIsCurrent(saved);
    }

    /// <summary>
    /// Makes a piece outside any set. The enhancement goes through PubData, so that the attributes
    /// and the score match its level.
    /// </summary>
    static Item Piece(Quality quality = Quality.Green, int level = 20, EquipSlot slot = EquipSlot.MainHand, int power = 0)
    {
        var piece = PubData.CreateEquipItem(level, quality, slot, set: 0, eid: null);
        PubData.EquipPowerSuccess2Level(piece, power);
        return piece;
    }

    /// <summary>
    /// Scores a clone, because scoring the piece itself would overwrite the outdated value that
    /// this is meant to find.
    /// </summary>
    static void AssertScoreIsCurrent(Item piece)
    {
        var rescored = piece.equipItem.clone();
        PubData.EquipPowerValCalc(rescored);
        Assert.Equal(rescored.itemEquipPCount, piece.equipItem.itemEquipPCount);
    }

    /// <summary>
    /// Merges with diamonds and returns the result from the save, after checking that both pieces
    /// have left the workshop and that the bag holds exactly one.
    /// </summary>
    Item Merged(Item left, Item right)
    {
        (Merge.pd.equipPanel1.Piece, Merge.pd.equipPanel2.Piece) = (left, right);
        Merge.pd.EquipMerge();
        Assert.Empty(game.Reload().modify["merge"]);
        return Assert.Single(game.Reload().bas[Bag.EquipmentID].bagContent.Values);
    }

    /// <summary>
    /// Saves first, so that the file also shows changes that so far exist only in memory.
    /// </summary>
    string Snapshot()
    {
        PubData.SavePlayerData();
        return File.ReadAllText(game.SavePath);
    }
}
