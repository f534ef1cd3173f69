/*
 * Tests the arena: uploaded teams, the choice of opponents, the boards for stars and for floors,
 * and the monthly seasons with their rewards. Join brings in a player with a team and, if asked, a
 * score; Score alone makes a player who is ranked but has no team. Snapshot and Hero build the
 * upload, whose parts are JSON inside text fields. Rows turns replies into lines of text, so the
 * tests compare order and content together. Seasons end when a test moves the rig's Clock.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SixHeroes.Tests;

public sealed class ServerArenaTests : ServerRig
{
    /// <summary>
    /// The rig starts on the tenth of a month with 31 days, so 21 days lead to the last day, when
    /// rewards are paid.
    /// </summary>
    static readonly TimeSpan UntilSettlement = TimeSpan.FromDays(21);

    /// <summary>
    /// The keys as a game uploads them. Hero gives each a number by its place here, so a key added
    /// to the list is filled in and checked without further work.
    /// </summary>
    static readonly string[] NumberKeys =
    [
        "HP", "RESTHP", "HPN", "AK", "MAK", "BK", "MBK", "BOB", "MBOB", "HIT", "MHIT", "MISS", "MMISS", "NOBK", "NOMBK",
        "MMISSRESHP", "SUBHPN", "MISSRESHP", "ABSORBHP", "ABSORBMHP", "HPNBYDAMAGE", "ENEMYMS", "DOUBLEATTACK", "ABSORBHPN",
        "DIFFDAMAGE", "MDIFFDAMAGE", "FULLHPN", "HPNADD", "SPEED", "RHPN", "JSHPN",
        "fetterControlTime", "fetterDamaHpn", "fetterEffe", "fetterHitHpn", "fetterSpeed",
    ];

    [Fact]
    public async Task An_uploaded_team_comes_back_to_an_opponent_with_every_value()
    {
        // These two values are written unlike the rest, with an exponent and with a fraction, and
        // must come back as the same text, not as a reformatted number.
        var hero = Hero(("HP", "1.234568E+07"), ("fetterEffe", "0.05"));
        await Ask("NewNotice", Identity("1"));
        var receipt = await Ask("SaveUser", Snapshot("1", 1, hero, Hero(("RoleNo", "Player006"))));
        Assert.Equal(Options.Banner, $"{receipt["movestr"]}");
        // After this the team can only come from what was stored.
        await Restart();

        var team = (await Ask("GetRolesByUser", Identity("2"), ("UserID", "1")))["userRoles"]!;

        Assert.Equal(["Player001 20 3", "Player006 20 3"], Rows(team, "roleNo", "roleLevel", "powerLevel"));
        // The reply has the keys in lower case, hp for HP, except those that start with fetter,
        // which keep their spelling.
        foreach (var key in NumberKeys.Append("SKILLSTR").Append("SKILLPRO"))
            Assert.Equal(hero[key], (string?)team[0]![key.StartsWith("fetter") ? key : key.ToLowerInvariant()]);
    }

    [Theory]
    [InlineData("RoleNo", "../Player001")]
    [InlineData("AK", "NaN")]
    [InlineData("JSHPN", "1.5")]
    [InlineData("SKILLSTR", "SKILL001,")]
    [InlineData("SKILLPRO", "SKILL001_0_x_1,")]
    public async Task A_team_that_an_opponent_could_not_read_leaves_the_old_one(string key, string value)
    {
        await Join("1");

        // The first hero is fit and only the second is spoiled, so one bad value refuses the whole
        // team.
        Assert.Contains(key, await Refused("SaveUser", Snapshot("1", 1, Hero(), Hero((key, value)))));

        // The old team has one hero and the refused one had two, so a single hero means the old
        // team is still there.
        Assert.Single((await Ask("GetRolesByUser", Identity("2"), ("UserID", "1")))["userRoles"]!.AsArray());
    }

    [Fact]
    public async Task Strangers_and_teams_of_five_are_refused()
    {
        await Refused("SaveUser", Snapshot("1", 1, Hero()));
        await Refused("GetRolesByUser", Identity("2"), ("UserID", "1"));
        // Once the player is known, being a stranger no longer explains a refusal, which leaves
        // the five heroes.
        await Ask("NewNotice", Identity("1"));
        await Refused("SaveUser", Snapshot("1", 1, Hero(), Hero(), Hero(), Hero(), Hero()));
    }

    [Fact]
    public async Task A_team_from_another_device_is_refused_and_moves_nothing_on_the_boards()
    {
        await Join("1", floor: 7);
        await Join("2");

        // Level, floor and number of heroes all differ from what is stored, so whichever part
        // slipped through would show below.
        Assert.Contains("设备", await Refused("SaveUser", Snapshot("1", "another", 999_999, Hero(("RoleLevel", "120")), Hero())));
        // Keeps the heroes but replaces User with one that names no device at all; that too is
        // refused, by the name of the missing field.
        var withoutDevice = new Dictionary<string, string?>(Snapshot("1", 999_999, Hero()))
        {
            ["User"] = JsonSerializer.Serialize(new { Area = "0", UserID = "1", MaxSkyLevel = "999999" }),
        };
        Assert.Contains("UserCpuNo", await Refused("SaveUser", withoutDevice));

        Assert.Equal(["1 7", "2 1"], Rows((await Ask("GetSkyRank", Identity("2")))["rank"], "userID", "maxSkyLevel"));
        Assert.Equal(["1", "2"], Rows((await Ask("GetPKRank", Identity("2")))["rank"], "userID"));
        Assert.Single((await Ask("GetRolesByUser", Identity("2"), ("UserID", "1")))["userRoles"]!.AsArray());
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(120)]
    public async Task A_lone_player_is_first_and_meets_practice_teams_from_easy_to_hard(int level)
    {
        var player = Identity("1", level);
        Assert.Equal("1", $"{(await Ask("GetMyPKRank", player))["myRank"]!["rid"]}");

        var opponents = (await Ask("GetSortRank10", player, ("myRank", 1)))["rankList"];
        List<int> hitPoints = [];
        foreach (var id in Rows(opponents, "userID"))
        {
            var team = (await Ask("GetRolesByUser", player, ("UserID", id)))["userRoles"];
            // Practice heroes have 70 to 120 percent of the player's level, but at most 120: 14 to
            // 24 for level 20, and 84 to 120 for level 120.
            Assert.All(Rows(team, "roleLevel"), text => Assert.InRange(int.Parse(text), level * 0.7, Math.Min(level * 1.2, 120)));
            hitPoints.Add(Rows(team, "hp").Sum(int.Parse));
        }

        Assert.All(Rows(opponents, "userName"), name => Assert.StartsWith("陪练", name));
        // Equal to its own sorted copy, so the teams are listed from weakest to strongest; the
        // next line asks that the last has more than twice the hit points of the first.
        Assert.Equal(hitPoints.Order(), hitPoints);
        Assert.True(hitPoints[^1] > 2 * hitPoints[0]);
        // The practice teams count as opponents but do not appear on the board.
        Assert.Equal(["1"], Rows((await Ask("GetPKRank", player))["rank"], "userID"));
    }

    [Fact]
    public async Task Opponents_are_the_ten_nearest_in_rank_who_have_a_team()
    {
        // Stars equal the id, so player 29 leads and player 10 comes last.
        for (var id = 10; id < 30; id++)
            await Join($"{id}", stars: id);
        // With 12 stars this player ranks among the nearest but has no team. If counted, 99 would
        // take a place and push 20 off the list.
        await Score(Identity("99"), stars: 12, wins: 99);

        // The form claims rank 1 although player 10 is last. The answer, 11 to 20, is what lies
        // nearest to the real rank, so the claim does not decide it.
        var opponents = (await Ask("GetSortRank10", Identity("10"), ("myRank", 1)))["rankList"];

        Assert.Equal(Enumerable.Range(11, 10).Select(id => $"{id}"), Rows(opponents, "userID"));
    }

    [Fact]
    public async Task The_boards_rank_by_stars_and_by_floor_within_an_area()
    {
        await Join("1", floor: 30);
        await Join("2", floor: 10, stars: 2);
        await Join("3", floor: 20);
        // Nine wins but one star: player 3 still ranks below player 2, who has two wins and two
        // stars.
        await Score(Identity("3"), stars: 1, wins: 9);
        // The highest score of all, but in area 1, so it must not show on the boards of area 0.
        await Score(Identity("4", area: "1"), stars: 50, wins: 50);

        var arena = await Ask("GetPKRank", Identity("3"));
        var sky = await Ask("GetSkyRank", Identity("2"));

        Assert.Equal(["1 2 2", "2 3 9", "3 1 0"], Rows(arena["rank"], "rid", "userID", "pkWinCount"));
        Assert.Equal(["1 1 30", "2 3 20", "3 2 10"], Rows(sky["rank"], "rid", "userID", "maxSkyLevel"));
        Assert.Equal(("2", "3"), ($"{arena["myRank"]!["rid"]}", $"{sky["myRank"]!["rid"]}"));
        // The last two characters of the time are cut off before the comparison.
        Assert.Equal("2026-03-10 09:00:00", $"{arena["time"]}"[..^2]);
    }

    /// <summary>
    /// The boards divide the levels differently: a best hero of level 100 stands with 101 in the
    /// arena, but with 61 and 99 on the sky board. Level 60 stays apart from 61 on the arena board.
    /// </summary>
    [Theory]
    [InlineData("GetPKRank", 60, "60")]
    [InlineData("GetPKRank", 61, "61", "99")]
    [InlineData("GetPKRank", 100, "100", "101")]
    [InlineData("GetSkyRank", 100, "100", "61", "99")]
    [InlineData("GetSkyRank", 101, "101")]
    public async Task A_board_shows_the_league_of_the_best_hero(string board, int level, params string[] expected)
    {
        foreach (var other in new[] { 60, 61, 99, 100, 101 })
            await Ask("NewNotice", Identity($"{other}", other));

        Assert.Equal(expected, Rows((await Ask(board, Identity($"{level}", level)))["rank"], "userID"));
    }

    [Theory]
    [InlineData("2026-03-30T23:59:59Z", "3 20260301 20260330 20260331", "0")]
    [InlineData("2026-03-31T00:00:00Z", "3 20260301 20260330 20260331", "1")]
    [InlineData("2028-02-28T12:00:00Z", "26 20280201 20280228 20280229", "0")]
    public async Task A_season_is_a_month_whose_last_day_is_for_settling(string time, string season, string isSettling)
    {
        // The clock moves by spans, not to a date, so the gap to the wanted time is worked out
        // first. The first two cases lie one second apart, across the midnight that begins the
        // settling day.
        Clock.Advance(DateTimeOffset.Parse(time) - Clock.GetUtcNow());

        var reply = await Ask("GetPKMsg", []);

        // Rows wants an array, and a JsonNode can have only one parent, so a copy of pkmsg goes
        // into it. Seasons number the months on across years: 3 is a March, and 26 the February
        // two years later, 24 + 2.
        Assert.Equal([season], Rows(new JsonArray(reply["pkmsg"]!.DeepClone()), "pkNo", "pksDate", "pkeDate", "pkgDate"));
        Assert.Equal(isSettling, $"{reply["israw"]}");
    }

    [Fact]
    public async Task A_season_pays_once_on_its_last_day_and_the_next_starts_from_nothing()
    {
        var ann = Identity("2");
        await Join("1", stars: 1);
        await Join("2", stars: 5);
        Assert.Contains("2026-03-31", await Refused("GetPKRankRaw", ann));

        Clock.Advance(UntilSettlement);
        // On the settling day fights no longer count, so the ranks that decide the rewards stay as
        // they are.
        await Refused("UploadPKMsg", ann, ("PKCount", 1), ("PKRankCount", 0), ("PKWinCount", 0));
        var reward = await Ask("GetPKRankRaw", ann);
        Assert.Equal(["0 600000", "4 3"], Rows(reward["items"], "itemCode", "itemCount"));
        Assert.Equal("3", $"{reward["pkNo"]}");
        await Refused("GetPKRankRaw", ann);

        // Leads to the last day of the next season, when rewards are due again. Nobody has fought
        // in it, so the wins read 0 and there is nothing to claim.
        Clock.Advance(TimeSpan.FromDays(30));
        Assert.Equal(["0", "0"], Rows((await Ask("GetPKRank", ann))["rank"], "pkWinCount"));
        Assert.Contains("第 4 赛季没有参加竞技", await Refused("GetPKRankRaw", ann));
    }

    [Fact]
    public async Task Only_those_who_fought_in_a_season_are_ranked_for_its_reward()
    {
        await Join("1");
        await Join("2");
        // One fight without a star or a win is enough to take part.
        await Ask("UploadPKMsg", Identity("2"), ("PKCount", 1), ("PKRankCount", 0), ("PKWinCount", 0));
        await Join("3", stars: 2);
        Clock.Advance(UntilSettlement);

        Assert.Contains("第 3 赛季没有参加竞技，没有赛季奖励", await Refused("GetPKRankRaw", Identity("1")));
        // Players 1 and 2 both have no stars, but only 2 fought, so 2 comes second behind 3 and
        // gets the second reward.
        Assert.Equal(["0 550000", "4 2"], Rows((await Ask("GetPKRankRaw", Identity("2")))["items"], "itemCode", "itemCount"));
        Assert.Equal(["0 600000", "4 3"], Rows((await Ask("GetPKRankRaw", Identity("3")))["items"], "itemCode", "itemCount"));
        Assert.Contains("没有参加竞技", await Refused("GetPKRankRaw", Identity("1")));
    }

    [Fact]
    public async Task The_reward_goes_by_rank()
    {
        (int Rank, string Items)[] rewards =
        [
            (2, "0 550000, 4 2"), (3, "0 500000, 4 2"), (5, "0 400000, 4 1"), (6, "0 350000, 4 1"), (10, "0 350000, 4 1"),
            (11, "0 300000, 5 1"), (20, "0 300000, 5 1"), (21, "0 250000"), (50, "0 250000"), (51, "0 200000"),
            (100, "0 200000"), (101, "0 150000"), (200, "0 150000"), (201, "0 100000"),
        ];
        // Stars fall by one from player to player, 499 for the first and 299 for the last, so each
        // id is also its rank and there are no ties.
        for (var rank = 1; rank <= 201; rank++)
            await Score(Identity($"{rank}"), stars: 500 - rank, wins: 500);
        Clock.Advance(UntilSettlement);

        foreach (var (rank, items) in rewards)
        {
            var reward = await Ask("GetPKRankRaw", Identity($"{rank}"));
            Assert.Equal(items, string.Join(", ", Rows(reward["items"], "itemCode", "itemCount")));
        }
    }

    /// <summary>
    /// The notice must come first, because a team from an unknown player is refused. With no stars
    /// no fight is reported, so the player does not take part in the season.
    /// </summary>
    async Task Join(string id, int floor = 1, int stars = 0)
    {
        await Ask("NewNotice", Identity(id));
        await Ask("SaveUser", Snapshot(id, floor, Hero()));
        if (stars > 0)
            await Score(Identity(id), stars, wins: stars);
    }

    /// <summary>
    /// Makes the number of fights fit the other two, as if a win gave a star and a loss took one: 9
    /// wins and 1 star give 17 fights, 8 of them lost.
    /// </summary>
    Task Score(Dictionary<string, string?> player, int stars, int wins) =>
        Ask("UploadPKMsg", player, ("PKCount", 2 * wins - stars), ("PKRankCount", stars), ("PKWinCount", wins));

    /// <summary>
    /// Uses the device that Identity gives this player, so the team comes from the same device as
    /// the player's other requests.
    /// </summary>
    static Dictionary<string, string?> Snapshot(string id, int floor, params Dictionary<string, string>[] heroes) =>
        Snapshot(id, Identity(id)["UserCpuNo"]!, floor, heroes);

    static Dictionary<string, string?> Snapshot(string id, string device, int floor, params Dictionary<string, string>[] heroes) => new()
    {
        ["User"] = JsonSerializer.Serialize(new { Area = "0", UserID = id, UserCpuNo = device, MaxSkyLevel = $"{floor}" }),
        ["Roles"] = JsonSerializer.Serialize(heroes),
    };

    /// <summary>No two of its numbers are alike, so a value under the wrong key shows.</summary>
    static Dictionary<string, string> Hero(params (string Key, string Value)[] changes)
    {
        // Runs from 100 for HP to 135 for fetterSpeed, by place in NumberKeys.
        var hero = NumberKeys.Index().ToDictionary(key => key.Item, key => $"{100 + key.Index}");
        (string, string)[] rest =
        [
            ("RoleNo", "Player001"), ("RoleLevel", "20"), ("PowerLevel", "3"),
            ("SKILLSTR", "SKILL003_2,SKILL010_1,"), ("SKILLPRO", "SKILL003_0_0.1_1,"),
        ];
        // The changes come after the defaults, so a test's value replaces the default under the
        // same key.
        foreach (var (key, value) in rest.Concat(changes))
            hero[key] = value;
        return hero;
    }
}
