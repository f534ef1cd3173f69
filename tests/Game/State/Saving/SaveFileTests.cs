/*
 * Checks how a player's progress survives on disk: the enciphered format, the round trip into a
 * restarted game, and what happens when the file is missing, empty, damaged or cannot be written.
 * A test first arranges the file or the live Player, then saves through PubData.SavePlayerData or
 * starts again through Game.Launch, and last compares the file, Saved or the new Player with what
 * it expects. The two blank-text assertions go straight to SecurityHelper. The starting player,
 * the store and the message assertions come from the RuleTest base class.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace SixHeroes.Tests;

public sealed class SaveFileTests : RuleTest
{
    /// <summary>
    /// Shared by the two tests in which a save cannot be written, so it has to match the text shown
    /// to the player character for character.
    /// </summary>
    const string SaveFailed = "文档保存失败!请联系管理员";

    [Fact]
    public void A_new_players_save_opens_with_openssl()
    {
        File.Delete(Game.SavePath);
        Game.Launch();
        var key = Convert.ToHexString(Encoding.UTF8.GetBytes(Settings.Current.TextKey));
        // -K takes the raw key as hex digits, which is why the key text is turned into bytes and
        // then hex; ECB needs no initialisation vector, and -A makes openssl read the Base64 as
        // one line.
        string[] arguments = ["enc", "-d", "-aes-128-ecb", "-a", "-A", "-K", key, "-in", Store.playerFilePath];

        using var openssl = Process.Start(new ProcessStartInfo("openssl", arguments) { RedirectStandardOutput = true })!;
        var save = JsonNode.Parse(openssl.StandardOutput.BaseStream);

        var cells = string.Join(',', Enumerable.Repeat("""{"itemType":2}""", 18));
        var expected = JsonNode.Parse($$$"""
            {
              "area": "0", "attackMove": 1, "attackWait": 1, "luck": 50, "roleVal": 2, "reNameCount": 1, "PKNO": "0",
              "rawNos": ",", "rawsPending": [], "maps": [1], "bas": {"ebag": {"bagID": "ebag", "bagName": "装备背包"}},
              "ibags": [[{{{cells}}}], [], [], [], [], [], [], [], [], []],
              "skyEntity": {}, "count": {}, "modify": {}, "pkraws": [], "roles": [], "actiWSkills": [], "actiFSkills": [],
              "offlineOwed": {"heroShares": []}
            }
            """);
        // DeepEquals ignores the order of object members but not of array elements, and an
        // additional or absent member fails it, so a new saved field has to be added to the
        // expected text too.
        Assert.True(JsonNode.DeepEquals(expected, save), save?.ToJsonString());
    }

    [Fact]
    public void What_was_saved_with_a_decimal_comma_locale_is_read_back_whole()
    {
        var hero = AddHero();
        // The value has both a thousands part and a fraction, so a writer or reader that follows
        // the current culture would change or lose it.
        hero.mrTempAttr.bob = 1234.5f;
        hero.roleEquiping.headItem = PubData.GetItemByID("TF001", Quality.Red);
        PubData.Item2Bag(PubData.GetItemByID("TF002", Quality.Blue));
        PubData.SetMergeItem("right", PubData.GetItemByID("TF003", Quality.Orange));

        // The build carries no culture data, so German is spelled out.
        var german = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (german.NumberFormat.NumberDecimalSeparator, german.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = german;
        try
        {
            PubData.SavePlayerData();
            var before = Player;
            Game.Launch();

            // A different object proves that the player was read from the file and not merely left
            // in memory.
            Assert.NotSame(before, Player);
            Assert.Equal(GameJson.Write(before), GameJson.Write(Player));
            Assert.Contains("1234.5", GameJson.Write(Player));
            Assert.Equal("1234.5", Player.roles[0].mrTempAttr.bob.ToText());
            // These PubData shortcuts have to point into the loaded Player. With separate copies,
            // changes made through them would not be in the object that is saved.
            Assert.Same(Player.bas["ebag"], PubData.EBag);
            Assert.Same(Player.ibags, PubData.IBag);
            Assert.Same(Player.modify, PubData.modifyItem);
        }
        finally
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }

    [Fact]
    public void A_kill_just_after_a_save_costs_no_time_waited_for_a_free_chest_and_none_of_the_buff()
    {
        MainPanel.pd.SetGGTime();
        Game.Wait(10.5f);
        var left = (MainPanel.pd.chestTotalTime1, MainPanel.pd.ggTotalTime);
        PubData.SavePlayerData();

        // Killed before the next note of the time last seen, so that the start has only the save to go by.
        Game.Restart();
        Assert.Equal(left, (MainPanel.pd.chestTotalTime1, MainPanel.pd.ggTotalTime));
    }

    [Fact]
    public void An_unreadable_save_is_named_to_the_player_and_left_untouched()
    {
        var sound = File.ReadAllText(Store.playerFilePath);
        // These are enciphered with the right key below, so they pass the cipher and have to be
        // caught later, as bad JSON or as JSON that makes no usable player.
        string[] notPlayers =
            ["[1, 2]", "null", "not JSON", "{}", """{"bas":{"ebag":null}}""", """{"bas":{"ebag":{}},"roles":null}"""];
        // The shortened save is cut at a multiple of four characters, so it is still valid Base64:
        // a length of 1004 gives 1004 / 8 * 4 = 500. Whitespace alone counts as unreadable, unlike
        // the empty file in the next test.
        string[] unreadable =
        [
            "这不是 Base64",
            "  \n",
            sound[..(sound.Length / 8 * 4)],
            SecurityHelper.AESEncrypt(GameJson.Write(Player), "Another-Text-Key"),
            .. notPlayers.Select(json => SecurityHelper.AESEncrypt(json, Content.KEY)),
        ];

        Assert.All(unreadable, content =>
        {
            File.WriteAllText(Store.playerFilePath, content);

            Assert.Contains(Game.SavePath, Assert.Throws<StartupException>(Game.Launch).Message);
            Assert.Equal(content, File.ReadAllText(Store.playerFilePath));
        });
    }

    [Fact]
    public void An_empty_file_is_no_save_and_a_new_player_takes_its_place()
    {
        File.WriteAllText(Store.playerFilePath, "");

        Game.Launch();

        Assert.True(PubData.isFirst);
        Assert.Equal(2, Saved.roleVal);
    }

    [Fact]
    public void A_save_whose_file_is_gone_writes_nothing_and_says_so()
    {
        File.Delete(Store.playerFilePath);

        PubData.SavePlayerData();

        Assert.False(File.Exists(Store.playerFilePath));
        AssertShown(SaveFailed);
    }

    [Fact]
    public void A_write_that_fails_keeps_the_old_save_and_the_next_one_succeeds()
    {
        // A directory with this name stands where the save wants to write its new file, so the
        // write fails while Player.json itself stays in place.
        var obstacle = Directory.CreateDirectory(Path.Combine(Store.persistDataPath, "Player.json.new"));
        Player.luck = 77;

        PubData.SavePlayerData();
        Assert.Equal(50, Saved.luck);
        AssertShown(SaveFailed);
        Assert.Single(Game.Errors);

        obstacle.Delete();
        // The luck of 77 stayed in memory through the failure, so the same change is written once
        // the way is clear.
        PubData.SavePlayerData();
        Assert.Equal(77, Saved.luck);
    }

    [Fact]
    public void Blank_text_is_neither_enciphered_nor_deciphered()
    {
        Assert.Equal("", SecurityHelper.AESEncrypt("   ", Content.KEY));
        Assert.Equal("", SecurityHelper.AESDecrypt("   ", Content.KEY));
    }
}
