/*
 * Covers the strengthening of equipment, the score of a piece, and the slots in which workshop
 * operations hold their items. A pair of magic gloves, whose catalogue row differs from the piece
 * in hand, serves most tests. Rolls are scripted through Dice before the call that uses them, so
 * the gains can be stated exactly.
 */
namespace SixHeroes.Tests;

public sealed class EnhancementTests : RuleTest
{
    readonly Item gloves;

    public EnhancementTests()
    {
        UseCatalogue(Row("gloves", EquipSlot.Gloves, new EquipItem { itemEquipRoleType = 2, itemEquipMHit = 200 }));
        gloves = PubData.GetItemByID("gloves", Quality.None);
        // The piece is set to 1000 while its catalogue row says 200, so a gain worked out from the
        // wrong one of the two would be five times too large.
        gloves.equipItem.itemEquipMHit = 1000;
    }

    EquipItem Part => gloves.equipItem;

    /// <summary>
    /// The roll is a percentage of the catalogue's 200: a 3 at level 2 gives 6, an 8 at level 9
    /// gives 16. Levels 12 and 13 use no roll and gain 20 and 1.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 3f }, 6)]
    [InlineData(3, new[] { 6f }, 12)]
    [InlineData(5, new[] { 4f }, 8)]
    [InlineData(6, new[] { 7f }, 14)]
    [InlineData(8, new[] { 5f }, 10)]
    [InlineData(9, new[] { 8f }, 16)]
    [InlineData(11, new[] { 6f }, 12)]
    [InlineData(12, new float[0], 20)]
    [InlineData(13, new float[0], 1)]
    public void A_success_gains_a_share_of_the_catalogue_value_that_grows_with_the_level(int level, float[] percent, float gain)
    {
        Part.itemPower = level;
        Dice.Script(percent);

        PubData.EquipPowerSuccess(gloves);

        Assert.Equal((level + 1, 1000 + gain, 0), (Part.itemPower, Part.itemEquipMHit, Part.itemEquipHit));
    }

    [Fact]
    public void Failures_in_a_row_each_take_the_last_gain()
    {
        Dice.Script(3, 3, 5);
        PubData.EquipPowerSuccess2Level(gloves, 3);
        PubData.EquipPowerSuccess2Level(gloves, 2);

        PubData.EquipPowerFail(gloves);
        PubData.EquipPowerFail(gloves);

        // After both failures the hit is 2 above the starting 1000, and itemPowerSum has to hold
        // that same 2.
        Assert.Equal((1, 1002, 2), (Part.itemPower, Part.itemEquipMHit, Part.itemPowerSum));
    }

    [Fact]
    public void The_score_rounds_each_weighted_attribute_up()
    {
        var piece = new EquipItem { itemEquipHP = 100.2f, itemEquipAk = 0.1f, itemEquipMS = 2, itemEquipExp = 50 };

        PubData.EquipPowerValCalc(piece);

        // Rounding is done for each attribute, not for the total: 100.2 becomes 101 and 0.1
        // becomes 1. The 2 of itemEquipMS counts 200, and itemEquipExp adds nothing.
        Assert.Equal(101 + 1 + 200, piece.itemEquipPCount);
    }

    [Fact]
    public void Each_operation_keeps_its_own_slots_in_the_save()
    {
        Action<string, Item>[] setters =
        [
            PubData.SetMergeItem, PubData.SetRestItem, PubData.SetUpLevelItem,
            PubData.SetPowerItem, PubData.SetRest2Item, PubData.SetOpenItem,
        ];
        // Nothing has been put into this operation yet, so removing from it must do no harm.
        PubData.RemoveOpenItem("left");
        foreach (var set in setters)
            set("left", gloves);
        PubData.SetMergeItem("right", gloves);
        PubData.RemoveMergeItem("left");
        PubData.SavePlayerData();

        Assert.Equal(
            ["merge right", "rest left", "uplevel left", "power left", "rest2 left", "open left"],
            Saved.modify.SelectMany(operation => operation.Value.Keys.Select(side => $"{operation.Key} {side}")));
        Assert.Equal((null, gloves), (PubData.GetMergeItem("left"), PubData.GetMergeItem("right")));
    }
}
