/*
 * Checks what sign-in days, reward lists, daily gifts and the lottery give. Each test prepares
 * heroes, since their levels set the level of pieces and the size of lottery amounts, then calls
 * one PubData method and reads the player, the bag or the save. Reward lists pass through Reply,
 * as JSON whose numbers may be written as text.
 */
namespace SixHeroes.Tests;

public sealed class RewardTests : RuleTest
{
    [Theory]
    [InlineData(1, 300_000, 0, 0, 0)]
    [InlineData(2, 0, 10_000, 0, 0)]
    [InlineData(3, 0, 0, 0, 1)]
    [InlineData(4, 0, 20_000, 0, 0)]
    [InlineData(12, 500_000, 0, 0, 0)]
    [InlineData(6, 0, 0, 0, 1)]
    [InlineData(7, 0, 0, 1, 2)]
    [InlineData(14, 0, 100_000, 0, 2)]
    [InlineData(-7, 0, 0, 0, 0)]
    public void Each_sign_in_day_has_its_reward(int day, long gold, long gems, int recruits, int pieces)
    {
        AddHero(level: 37);
        // Cleared so that the recruits counted below are those of this day alone.
        Player.roleVal = 0;

        PubData.GetRawByDay(day);

        Assert.Equal((gold, gems, recruits, pieces), (Player.glod, Player.gem, Player.roleVal, BagItems.Count));
        // Level 37 gives pieces of level 30, rounded down to a ten. On days without pieces the bag
        // is empty and this holds by itself.
        Assert.All(BagItems, piece => Assert.Equal((Quality.Red, 30), (piece.itemLevel, piece.itemEquipLevel)));
    }

    [Fact]
    public void The_seventh_day_gives_one_weapon_only_and_never_below_level_ten()
    {
        AddHero(level: 3);
        // Settles the draw for the weapon. The gloves come without one, and level 3, which would
        // round down to 0, is raised to 10.
        Dice.Script((int)EquipSlot.MainHand);

        PubData.GetRawByDay(7);

        Assert.Equal(
            [(EquipSlot.Gloves, 10), (EquipSlot.MainHand, 10)],
            BagItems.Select(piece => (piece.equipItem.itemEquipType, piece.itemEquipLevel)));
    }

    [Fact]
    public void A_reward_list_is_granted_past_unknown_and_broken_entries()
    {
        AddHeroes(1, 1, 1, 1, 57);

        // Ten entries that can't be granted stand before the good ones, so a list that stopped at
        // the first bad entry would give nothing. Code 1 is written as a number to show that this
        // is read like text.
        PubData.ParseRawByNo(Rewards("""
            [
              {"itemCode": "2"},
              {"itemCode": "0", "itemCount": "many"},
              {"itemCode": "1", "itemCount": "-5"},
              {"itemCode": "4", "itemCount": "301"},
              {"itemCode": "3", "level": "20", "powLevel": "2", "point": "9", "set": "0"},
              {"itemCode": "3", "level": "20", "powLevel": "99", "point": "1", "set": "0"},
              {"itemCode": "3", "level": "20", "powLevel": "0", "point": "1", "set": "0"},
              {"itemCode": "3", "level": "20", "powLevel": "-4", "point": "1", "set": "0"},
              {"itemCode": "3", "level": "99999", "powLevel": "2", "point": "1", "set": "0"},
              {"itemCode": "3", "level": "0", "powLevel": "2", "point": "1", "set": "0"},
              {"itemCode": "0", "itemCount": "11"},
              {"itemCode": 1, "itemCount": 22},
              {"itemCode": "3", "level": "20", "powLevel": "2", "point": "5", "set": "0"},
              {"itemCode": "4", "itemCount": "2"},
              {"itemCode": "5", "itemCount": "1"}
            ]
            """));

        Assert.Equal((11, 22), (Player.gem, Player.glod));
        // The first piece takes its level from its entry. The pieces of codes 4 and 5 name none
        // and take 50 from the hero at level 57; the two of code 4 belong to a set.
        Assert.Equal(
            [(20, Quality.Blue, 0), (50, Quality.Red, 1), (50, Quality.Red, 1), (50, Quality.Red, 0)],
            BagItems.Select(piece => (piece.itemEquipLevel, piece.itemLevel, piece.equipItem.isSet)));
        Assert.Equal(EquipSlot.OffHand, BagItems[0].equipItem.itemEquipType);
        Assert.Equal(9, Game.Errors.Count(error => error.StartsWith("The reward ")));
    }

    [Fact]
    public void Daily_gifts_are_diamonds_or_gold_and_each_is_shown()
    {
        // Daily gifts name their kind in itemID, not itemCode. Kind 5, which gives a piece in the
        // other lists, is passed over here.
        PubData.ParseRawByDay(Rewards("""
            [{"itemID": "0", "itemCount": "11"}, {"itemID": "5", "itemCount": "1"}, {"itemID": "1", "itemCount": "22"}]
            """));

        Assert.Equal((11, 22, 0), (Player.gem, Player.glod, BagItems.Count));
        AssertShown("X 11");
        AssertShown("X 22");
    }

    [Theory]
    [InlineData(39, 888, 3333)]
    [InlineData(40, 1776, 6666)]
    [InlineData(120, 3552, 13_333)]
    public void Lottery_amounts_grow_every_forty_levels_and_experience_is_shared(int level, long amount, long share)
    {
        // The amounts are multiplied by 1 + level / 40 in whole numbers, so by 1 at 39, 2 at 40
        // and 4 at 120. Three heroes share the experience equally, rounded down: 40,000 / 3 =
        // 13,333. The level that counts is the highest, not that of each hero.
        AddHeroes(level, 30, 30);

        PubData.GetLuckItem("Gem_888");
        PubData.GetLuckItem("Glod_888");
        PubData.GetLuckItem("Exp_10000");

        Assert.Equal((amount, amount), (Saved.gem, Saved.glod));
        Assert.Equal([share, share, share], Saved.roles.Select(hero => hero.mrExp));
    }

    [Fact]
    public void A_lottery_chest_goes_through_the_automatic_sale()
    {
        AddHero();
        Player.autos = Player.autog = true;

        PubData.GetLuckItem("Chest_4");
        PubData.GetLuckItem("Chest_1");
        PubData.GetLuckItem("Chest_6");

        // Only the orange piece stays in the bag; the diamonds show that the automatic sale paid
        // for something.
        Assert.Equal(Quality.Orange, Assert.Single(Saved.bas["ebag"].bagContent).Value.itemLevel);
        Assert.True(Saved.gem > 0);
    }

    static List<Reply> Rewards(string json) => Reply.Parse($$"""{"list": {{json}} }""").List("list");
}
