/*
 * Checks how pieces are made and changed: the quality roll, the choice of a catalogue row, the
 * raise of its main attributes, the affixes, rerolls and consecration. Most tests put a few rows
 * of their own in place with UseCatalogue and line up rolls with Dice.Script, which are used up in
 * the order in which the rules draw. A change to that order breaks these tests even where the odds
 * stay the same. Describe turns the result into text to compare.
 */
namespace SixHeroes.Tests;

public sealed class GenerationTests : RuleTest
{
    [Fact]
    public void The_quality_roll_is_half_green_and_three_in_a_hundred_red()
    {
        // The values stand on both sides of each limit: green up to 500, blue up to 870, orange up
        // to 970, and red for the last 30 of 1000.
        Dice.Script(500, 501, 870, 871, 970, 971, 1000);

        Assert.Equal([1, 2, 2, 3, 3, 4, 4], Enumerable.Range(0, 7).Select(_ => (int)EquipUtils.GetLevel()));
    }

    [Fact]
    public void A_red_piece_draws_its_codes_then_its_raises_then_its_affixes()
    {
        UseCatalogue(Row("sword", EquipSlot.MainHand, new EquipItem { itemEquipAk = 105, itemEquipMAk = 55 }, level: 20));
        Dice.Script(1000);
        Dice.Script(3, 0, 0, 4, 2); // Three primaries: attack, attack again (redrawn), hit points, defence.
        Dice.Script(2, 6, 0); // Two secondaries: critical, hit.
        Dice.Script(5, 3); // Instant kill, speed.
        // Raises the row's own attributes: 105 * 1.1 = 115.5 and 55 * 1.2 = 66. The amounts below
        // follow the order of the codes: 60 goes to attack, which ends at 175 without the
        // fraction, then 143 to hit points and 100 to defence. The 0 falls to hit, which therefore
        // doesn't show in the description.
        Dice.Script(0.1f, 0.2f);
        Dice.Script(60, 143, 100, 9, 0, 29, 12);

        var piece = PubData.GetItemByID("sword", flag: true);

        // No roll is left over, so the piece drew exactly as many as were lined up.
        Assert.Equal(0, Dice.Unused);
        Assert.Equal((Quality.Red, 1), (piece.itemLevel, piece.itemCount));
        Assert.Equal("hp 143, ak 175, mak 66, bk 100, bob 9, ms 29, speed 12", Describe(piece.equipItem));
        // Each attribute counts with its own weight and hit points with 1, which makes 4289 here.
        Assert.Equal(143 + 175 * 3 + 66 * 3 + 100 * 4 + 9 * 3 + 29 * 100 + 12 * 8, piece.equipItem.itemEquipPCount);
    }

    [Theory]
    [InlineData(Quality.None, "0", "0", "0")]
    [InlineData(Quality.Green, "1", "0", "0")]
    [InlineData(Quality.Blue, "12", "1", "0")]
    [InlineData(Quality.Orange, "23", "12", "1")]
    [InlineData(Quality.Red, "34", "23", "2")]
    public void Quality_decides_how_many_affixes_a_piece_gets(Quality quality, string primary, string secondary, string rare)
    {
        // At this level a secondary affix all but never adds 0, so each affix shows.
        UseCatalogue(Row("blank", EquipSlot.Head, level: 1_000_000));
        var pieces = Enumerable.Range(0, 100).Select(_ => PubData.CreateEquipItem("blank", quality)).ToList();

        // The ranges rely on the order of Stat.OfPieces: five primaries, then eight secondaries,
        // then the rare ones. "23" means that some pieces had two and others three.
        Assert.Equal([primary, secondary, rare], [CountsSeen(..5), CountsSeen(5..13), CountsSeen(13..)]);

        string CountsSeen(Range stats) =>
            string.Concat(pieces.Select(piece => Stat.OfPieces.Take(stats).Count(stat => piece[stat] > 0)).Distinct().Order());
    }

    /// <summary>
    /// The primary limit is 7.2 a level without the fraction, so 7 at level 1 and 504 at 70. The
    /// secondary limit is half the level but at least 5.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 5)]
    [InlineData(10, 72, 5)]
    [InlineData(70, 504, 35)]
    [InlineData(120, 864, 60)]
    public void Affixes_grow_with_the_equipment_level(int level, int primaryLimit, int secondaryLimit) =>
        Assert.Equal((primaryLimit, secondaryLimit), (EquipUtils.PrimaryLimit(level), EquipUtils.SecondaryLimit(level)));

    [Fact]
    public void Pieces_share_nothing_with_each_other_or_with_the_catalogue()
    {
        var catalogue = GameJson.Write(PubData.itemList);

        Item[] pieces =
        [
            PubData.GetItemByID("TF006", flag: true),
            PubData.GetItemByID("TF006", Quality.Red),
            PubData.CreateEquipItem(1, Quality.Red, EquipSlot.MainHand, 0, ""),
            PubData.CreateEquipItem(1, Quality.Red, EquipSlot.MainHand, 0, "TF006"),
        ];
        // Enhances the pieces, so that one still tied to its catalogue row would change the row
        // too and show in the comparison below.
        foreach (var piece in pieces)
            PubData.EquipPowerSuccess(piece);
        PubData.CreateEquipItem("TF006", Quality.Red).itemPower++;

        Assert.Distinct(pieces.Select(piece => piece.itemCode));
        Assert.Equal(catalogue, GameJson.Write(PubData.itemList));
    }

    [Fact]
    public void A_named_piece_keeps_its_rows_level_and_is_rolled_twice()
    {
        UseCatalogue(Row("cap", EquipSlot.Head, new EquipItem { itemEquipHP = 100 }), Row("other", EquipSlot.Head, level: 20));
        // Both passes leave their mark: hit points go 100, 110, 121 with two raises of 0.1, and
        // attack gets 30 + 40 = 70. The level stays at the row's 10 although 20 was asked for.
        Dice.Script(0, 0, 0.1f, 30, 0, 0.1f, 40);

        var piece = PubData.CreateEquipItem(20, Quality.Green, EquipSlot.Head, 0, "cap");

        Assert.Equal(("cap", 10, "hp 121, ak 70"), (piece.itemID, piece.itemEquipLevel, Describe(piece.equipItem)));
    }

    [Theory]
    [InlineData(10, 0, "plain 10")]
    [InlineData(10, 1, "set 10")]
    [InlineData(17, 1, "set 10")]
    [InlineData(130, 0, "plain 10")]
    [InlineData(9, 1, "plain 1")]
    [InlineData(0, 0, "plain 1")]
    public void A_missing_level_takes_the_one_below_and_a_missing_set_a_plain_piece(int level, int set, string row)
    {
        // The set has a row at level 10 only, so a set piece at level 9 falls back to the plain
        // row of level 1. Level 0 lies below all rows and takes the lowest.
        UseCatalogue(
            Row("plain 10", EquipSlot.Top), Row("plain 1", EquipSlot.Top, level: 1), Row("set 10", EquipSlot.Top, OfSet("S")));

        var piece = PubData.CreateEquipItem(level, Quality.Blue, EquipSlot.Top, set, "");

        Assert.Equal(row, piece.itemID);
        // Each row's name ends in its level, which the piece must carry instead of the level asked
        // for.
        Assert.EndsWith($" {piece.itemEquipLevel}", row);
    }

    [Fact]
    public void A_set_lists_only_as_many_rows_as_it_has_pieces_but_all_can_be_drawn()
    {
        // Three rows claim a set of two pieces: the list of the set keeps the first two, while the
        // draw by level and slot knows all three.
        UseCatalogue([.. "abc".Select(id => Row($"{id}", EquipSlot.Top, OfSet("S", size: 2)))]);

        Assert.Equal(["a", "b"], PubData.setEquipList["S"].Select(row => row.itemID));
        Assert.Equal(3, PubData.levelSetEquipList[10][EquipSlot.Top].Count);
    }

    [Theory]
    [InlineData(EquipSlot.Head, "hp", new[] { 0.1f, 30 }, 110 + 30 + 2.5f)]
    [InlineData(EquipSlot.Top, "hp", new[] { 30f }, 30)]
    [InlineData(EquipSlot.Gloves, "mhit", new[] { 0.1f, 4 }, 110 + 4 + 2.5f)]
    [InlineData(EquipSlot.Gloves, "hit", new[] { 0.1f, 4 }, 110 + 4 + 3)]
    [InlineData(EquipSlot.Gloves, "bob", new[] { 1f }, 1)]
    [InlineData(EquipSlot.Gloves, "speed", new float[0], 999)]
    public void A_rerolled_main_attribute_keeps_its_enhancement_and_another_starts_afresh(
        EquipSlot slot, string key, float[] rolls, float expected)
    {
        var stat = Stat.ByKey(key)!;
        var piece = new EquipItem { [stat] = 999, itemPowerSum = 2.5f };
        Dice.Script(rolls);

        // On the slot's main attribute the row's 100 becomes 110, then the affix roll and the
        // enhancement of 2.5 are added; for hit that counts as 3. On other slots only the new roll
        // remains. Speed can't be rolled for a blue piece, so it keeps 999 and draws nothing.
        EquipUtils.SetLevelAttrToItem(new EquipItem { [stat] = 100 }, piece, Quality.Blue, slot, key, equipLevel: 10);

        Assert.Equal((expected, 0), (piece[stat], Dice.Unused));
    }

    [Fact]
    public void A_consecration_adds_to_an_affix_that_the_piece_already_has()
    {
        var piece = new EquipItem { itemEquipJSHPN = 2 };
        // The first roll picks the affix and the second its amount: 2 + 5 = 7.
        Dice.Script(7, 5);

        EquipUtils.RedEquipAddAttr(piece);

        Assert.Equal("jshpn 7", Describe(piece));
    }

    [Theory]
    [InlineData(EquipSlot.MainHand, 1, "物理攻击", "12.5")]
    [InlineData(EquipSlot.MainHand, 2, "法术攻击", "7")]
    [InlineData(EquipSlot.Shoes, 2, "法术闪避", "3.00")]
    [InlineData(EquipSlot.None, 1, "", "")]
    public void The_main_attribute_shown_follows_slot_and_school(EquipSlot slot, int school, string label, string value)
    {
        // Several attributes are filled at once, so the text shows which one was picked. Attack is
        // written without needless zeros, dodge with two decimals, and a piece with no slot gives
        // two empty texts.
        var piece = new EquipItem { itemEquipAk = 12.5f, itemEquipMAk = 7, itemEquipMMiss = 3 };
        (piece.itemEquipType, piece.itemEquipRoleType) = (slot, school);

        Assert.Equal((label, value), PubData.GetEquipMainAttrTxt(piece));
    }

    /// <summary>
    /// Leaves out attributes at 0 and follows the order of Stat.OfPieces, not that of the rolls.
    /// </summary>
    static string Describe(EquipItem piece) =>
        string.Join(", ", Stat.OfPieces.Where(stat => piece[stat] != 0).Select(stat => $"{stat.Key} {piece[stat]}"));
}
