/*
 * Checks that a save with impossible content is refused on both ways into the game, Restore and
 * the start, and that extreme but reachable values pass both. Altered deciphers a sound save,
 * changes one place and enciphers it again, so that only the content can be the reason for a
 * refusal. Each entry of Oddities goes through both ways by itself.
 */
using System.Text.Json.Nodes;

namespace SixHeroes.Tests;

/// <summary>Saves that decipher and parse, but hold what the game would never have written.</summary>
public sealed class OddSaveTests : IDisposable
{
    /// <summary>A place in the save, and the JSON to put there; without JSON the member is left out.</summary>
    static readonly (string Path, string? Json)[] Oddities =
    [
        ("meid", "\"1/../../../elsewhere\""),
        ("skyEntity", "null"),
        ("meMaxSkyLevel", "-1"),
        ("glod", "-9223372036854775808"),
        ("gem", "-1"),
        ("gemOwed", "-1"),
        ("awayPending", "-1"),
        ("offlineOwed", """{"minutes":601}"""),
        ("offlineOwed", """{"minutes":5,"heroShares":[{"mrNO":"Player001","minutes":5,"exp":-1}]}"""),
        ("roleVal", "-1"),
        ("count.wlimitDoneCount", "-1"),
        ("roles.0.ps", "-100000"),
        ("roles.0.mrExp", "-1"),
        ("roles.0.mrDiyCount.llCount", "-5"),
        ("ggTime", "1e39"),
        ("roles", "[null]"),
        ("roles.0.mrNO", "\"Player007\""),
        ("roles.0.mrLevel", "121"),
        ("roles.0.mrPowerLevel", "2000000000"),
        ("roles.0.mrDiyCount", null),
        ("roles.0.skillstr", "[]"),
        ("roles.0.skills.0.seNO", null),
        ("roles.0.mrLevelAttr.hp", "1e30"),
        ("roles.0.roleEquiping.headItem.equipItem.itemEquipType", "2"),
        ("roles.0.roleEquiping.headItem.itemID", "\"no such row\""),
        ("roles.0.roleEquiping.headItem.itemLevel", "0"),
        ("roles.0.roleEquiping.headItem.itemLevel", "5"),
        ("roles.0.roleEquiping.headItem.itemEquipLevel", "99999"),
        ("roles.0.roleEquiping.headItem.equipItem.itemPower", "15"),
        ("roles.0.roleEquiping.headItem.equipItem.itemPower", "-1"),
        ("roles.1.mrType", "1"),
        ("ibags", "[]"),
        ("ibags.0.0.itemType", "1"),
        ("modify", """{"rest":{"left":{}}}"""),
        ("bas.ebag.bagContent", """{"a":{"itemType":1,"itemID":"TF001","itemName":"盔","equipItem":{"itemEquipType":1}}}"""),
    ];

    readonly TestGame game = TestGame.Start(Saves.Early);

    [Fact]
    public void An_odd_save_is_not_restored()
    {
        var sound = File.ReadAllText(game.SavePath);
        var download = Path.Combine(game.Settings.DataDir, "download");

        Assert.All(Oddities, oddity =>
        {
            // Each pass starts from the sound save again, so the oddities do not pile up.
            File.WriteAllText(download, Altered(sound, oddity.Path, oddity.Json));
            Assert.False(FileUtils.GetInstance().Restore(download));
        });

        // The counter-check: a harmless change made the same way is accepted, so the refusals
        // above are not caused by the rewriting itself.
        File.WriteAllText(download, Altered(sound, "luck", "7"));
        Assert.True(FileUtils.GetInstance().Restore(download));
    }

    [Fact]
    public void An_odd_save_stops_the_start_is_named_and_is_left_untouched()
    {
        var sound = File.ReadAllText(game.SavePath);

        Assert.All(Oddities, oddity =>
        {
            var odd = Altered(sound, oddity.Path, oddity.Json);
            File.WriteAllText(game.SavePath, odd);

            // The message has to name the file, so that the player can find it.
            Assert.Contains(game.SavePath, Assert.Throws<StartupException>(() => game.Restart()).Message);
            // The start must neither repair nor replace the file, as it may be the only copy of
            // the player's progress.
            Assert.Equal(odd, File.ReadAllText(game.SavePath));
        });
    }

    [Fact]
    public void A_save_at_the_edges_of_what_the_game_reaches_loads_and_restores()
    {
        var player = game.Player;
        var (hero, head) = (player.roles[0], player.roles[0].roleEquiping.headItem!);
        // Paying out everything leaves gold and gems at exactly 0, the lowest value allowed.
        Assert.True(PubData.TryPay(Payment.Gold, player.glod) && PubData.TryPay(Payment.Gems, player.gem));
        // The cost of a fight is set to the lowest ps and each hero gets just that much, so that
        // CheckRolePS uses it up to 0.
        PubData.attackPS = player.roles.Min(each => each.ps);
        player.roles.ForEach(each => each.ps = PubData.attackPS);
        Assert.True(PubData.CheckRolePS());
        (hero.mrLevel, hero.mrPowerLevel, player.roleVal, player.reNameCount) = (Content.MaxHeroLevel, Content.MaxRebirths, 0, 0);
        // Red is 4, the highest quality accepted; the list above has 5 as an oddity.
        head.itemLevel = Quality.Red;
        PubData.EquipPowerSuccess2Level(head, Power.HighestLevel);
        head.equipItem.itemRedPower = 1;
        PubData.OweOfflineEarnings(Content.OFFLINE_TIME);
        PubData.SavePlayerData();
        var download = Path.Combine(game.Settings.DataDir, "download");
        // Copied before the restart, so that Restore below gets the edge values as they were
        // saved, whatever the restarted game writes.
        File.Copy(game.SavePath, download);

        game.Restart();

        var loaded = game.Player;
        Assert.Equal((0, 0L), (loaded.roles[1].ps, loaded.glod));
        Assert.Equal(Power.HighestLevel, loaded.roles[0].roleEquiping.headItem!.equipItem.itemPower);
        // The start has accepted these values; Restore has to agree, or a player could not get
        // such a save back.
        Assert.True(FileUtils.GetInstance().Restore(download));
    }

    public void Dispose() => game.Dispose();

    static string Altered(string save, string path, string? json)
    {
        var player = JsonNode.Parse(SecurityHelper.AESDecrypt(save, Content.KEY))!;
        var steps = path.Split('.');
        // Walks to the owner of the last step: a number indexes an array and any other step names
        // a member, so roles.0.mrExp ends at the first hero. The last step itself has to name a
        // member.
        var owner = steps[..^1].Aggregate(player, (node, step) => (int.TryParse(step, out var i) ? node[i] : node[step])!);
        // No JSON removes the member, while the text null keeps it with a null value; the two are
        // different oddities.
        if (json is null)
            owner.AsObject().Remove(steps[^1]);
        else
            owner[steps[^1]] = JsonNode.Parse(json);
        // Enciphered with the game's key again, so the save gets past deciphering and is judged by
        // its content.
        return SecurityHelper.AESEncrypt(player.ToJsonString(), Content.KEY);
    }
}
