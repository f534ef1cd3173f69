/*
 * Checks the JSON form of a save: what GameJson.Write leaves out, and what GameJson.Read does with
 * unknown or missing keys. The two have to match, since an omitted default is filled in again by
 * the constructors on reading.
 */
using System.Text.Json.Nodes;

namespace SixHeroes.Tests;

public sealed class GameJsonTests
{
    [Fact]
    public void A_hero_is_written_with_numbers_for_codes_plain_Chinese_and_no_defaults()
    {
        var player = FileUtils.NewPlayer("0");
        var boots = new Item { itemLevel = Quality.Red, equipItem = new EquipItem { itemEquipType = EquipSlot.Shoes } };
        // The nested braces set bootsItem on the equipment object that the hero's constructor
        // made; they do not replace it.
        player.roles.Add(new MeRoleEntity { mrName = "坦克", mrType = HeroClass.Tank, roleEquiping = { bootsItem = boots } });

        var json = GameJson.Write(player);

        var hero = JsonNode.Parse(json)!["roles"]![0]!.AsObject();
        Assert.Contains("坦克", json);
        // A missing key would read as null, so the empty text is really written.
        Assert.Equal(("", 6), ((string?)hero["ins"], (int?)hero["mrType"]));
        Assert.False(hero.ContainsKey("mrLevel"));
        Assert.Equal("""{"bootsItem":{"itemLevel":4,"equipItem":{"itemEquipType":8}}}""", hero["roleEquiping"]!.ToJsonString());
    }

    [Fact]
    public void Unknown_keys_are_ignored_and_missing_ones_keep_the_constructors_values()
    {
        var player = GameJson.Read<PlayerEntity>("""{"pets":[1],"GEM":5,"roles":[{"mrLevelAttr":{"ak":140.0}}]}""");

        var layer = player.roles[0].mrLevelAttr;
        Assert.Equal((140, 35, 10), (layer.ak, layer.hpnAdd, layer.hpnByDamage));
        // Keys are case-sensitive: GEM counts as unknown, and gem stays 0.
        Assert.Equal((0, "0", ","), (player.gem, player.PKNO, player.rawNos));
    }

    [Fact]
    public void A_bag_keeps_its_order_through_removals_and_a_save()
    {
        var player = FileUtils.NewPlayer("0");
        var bag = player.bas["ebag"].bagContent;
        (bag["c"], bag["b"]) = (new Item(), new Item());
        // Removing before adding matters: a plain Dictionary may reuse the freed place and list a
        // before b.
        bag.Remove("c");
        bag["a"] = new Item();

        Assert.Equal(["b", "a"], GameJson.Read<PlayerEntity>(GameJson.Write(player)).bas["ebag"].bagContent.Keys);
    }
}
