/*
 * Drives the server's account operations as a game would and judges them by their JSON replies and
 * refusal texts. Ask, Refused, Send and Post come from ServerRig: Refused gives back the refusal's
 * text, and Send serves where a reply may go either way. Time is the rig's Clock, which the tests
 * move themselves, so midnights fall exactly where a test wants them. Restart puts changed Options
 * into effect and shows what outlives a run. Values given after a form add to its fields or
 * replace them.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace SixHeroes.Tests;

public sealed class ServerAccountTests : ServerRig
{
    /// <summary>
    /// A step of one whole day keeps the time of day, so it crosses exactly one midnight.
    /// </summary>
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    readonly Dictionary<string, string?> ann = Identity("260310090000001");

    [Fact]
    public async Task A_new_player_gets_the_limits_caps_gifts_and_announcement_of_the_settings()
    {
        // The limits, gifts and caps are all different numbers, so two that changed places would
        // show. MaxGold is more than 32 bits can hold.
        Options = Options with
        {
            DailyLimits = new(1, 2, 3, 4, 5, 6, 7, 8, 9),
            DailyGift = new(Gems: 11, Gold: 12),
            MaxGems = 13,
            MaxGold = 14_000_000_000,
            Announcement = "欢迎",
        };
        await Restart();
        // Registration must also succeed without MaxLevel, with a null phone and with an empty
        // PID.
        var form = ann.Where(field => field.Key != "MaxLevel").ToDictionary();
        await Ask("AddUser", form, ("UserName", "无名氏"), ("UserPhone", null), ("UserPID", ""));

        var notice = await Ask("NewNotice", ann, ("GlodCount", 0), ("GemCount", 0));

        var expected = JsonNode.Parse($$"""
            {
              "isSuccess": true, "maxGems": 13, "maxGlods": 14000000000, "notice": "欢迎",
              "utcTime": "{{Clock.GetUtcNow().ToUnixTimeMilliseconds()}}",
              "user": { "isRead": 1, "isWrite": 1, "lastPantTime": "", "loginCount": "0", "loginToken": "", "userName": "无名氏" },
              "items": [{ "itemID": "0", "itemCount": 11 }, { "itemID": "1", "itemCount": 12 }],
              "vipReward": {
                "bShopCount": 1, "wLimitCount": 2, "mLimitCount": 3, "fLimitCount": 4, "aLimitCount": 5,
                "maxRawCount": 6, "pkCount": 7, "rawCount": 8, "luck": 9
              }
            }
            """);
        // DeepEquals ignores the order of keys, but an extra key, a missing one, or a number sent
        // as text fails it. The Clock stands still, so even utcTime matches to the millisecond.
        Assert.True(JsonNode.DeepEquals(expected, notice), notice.ToJsonString());
    }

    [Fact]
    public async Task Limits_and_gifts_come_once_a_calendar_day_even_across_a_restart()
    {
        Assert.NotNull((await Ask("NewNotice", ann))["vipReward"]);

        await Restart();
        // The rig's day starts at 09:00, so this stops one second before midnight and the next
        // step lands on it.
        Clock.Advance(new TimeSpan(14, 59, 59));
        var beforeMidnight = await Ask("NewNotice", ann);
        Clock.Advance(TimeSpan.FromSeconds(1));
        // Another operation is the first contact of the new day here, and it must not use up the
        // limits and gifts that the notice is to bring.
        await Ask("FreeChest", ann, ("chestpoint", 3));
        var afterMidnight = await Ask("NewNotice", ann);

        Assert.Null(beforeMidnight["vipReward"]);
        Assert.Null(beforeMidnight["items"]);
        Assert.NotNull(afterMidnight["vipReward"]);
        Assert.NotNull(afterMidnight["items"]);
    }

    [Fact]
    public async Task Time_away_runs_from_the_last_contact_and_is_told_once()
    {
        await Ask("NewNotice", ann);
        Clock.Advance(TimeSpan.FromHours(1));
        // This counts as contact too, so the hour before it drops out and only the five minutes
        // after it remain: 300,000 ms. The second notice comes at the same instant as the first,
        // hence 0.
        await Ask("UpdateLoadDone", ann);
        Clock.Advance(TimeSpan.FromMinutes(5));

        Assert.Equal(300_000, TimeAway(await Ask("NewNotice", ann)));
        Assert.Equal(0, TimeAway(await Ask("NewNotice", ann)));

        // Both times are Unix milliseconds sent as text. A player's very first notice has an empty
        // lastPantTime, which would not parse, so this is only for later ones.
        static long TimeAway(JsonNode notice) =>
            long.Parse($"{notice["utcTime"]}") - long.Parse($"{notice["user"]!["lastPantTime"]}");
    }

    [Fact]
    public async Task The_days_first_notice_is_answered_again_to_the_game_that_asked_it_until_that_game_takes_a_reply()
    {
        await Ask("NewNotice", ann, ("NoticeCount", 0));
        Clock.Advance(Day);
        // The first notice of the new day carries limits and gifts. Its NoticeCount of 1 is what
        // the server knows the retry by.
        var first = await Ask("NewNotice", ann, ("NoticeCount", 1));
        Clock.Advance(TimeSpan.FromSeconds(40));

        // A game that counts no replies, then the retry of the game whose reply was lost, then that game with a reply taken,
        // then the retry replayed.
        var uncounted = await Ask("NewNotice", ann);
        var retry = await Ask("NewNotice", ann, ("NoticeCount", 1));
        var taken = await Ask("NewNotice", ann, ("NoticeCount", 2));
        var replayed = await Ask("NewNotice", ann, ("NoticeCount", 1));

        Assert.NotNull(first["items"]);
        // The retry repeats the old lastPantTime as well, although 40 s have passed and another
        // notice was asked in between.
        Assert.Equal(Grant(first), Grant(retry));
        Assert.All([uncounted, taken, replayed], reply => Assert.Equal(("", ""), (Grant(reply).Limits, Grant(reply).Gifts)));
        // Once a reply is taken, time away runs from the repeated notice, not from the first one
        // 40 s earlier.
        Assert.Equal($"{retry["utcTime"]}", $"{taken["user"]!["lastPantTime"]}");

        // Lost again, and asked again only the next day: the time away still runs from before the lost one.
        Clock.Advance(Day);
        var lost = await Ask("NewNotice", ann, ("NoticeCount", 3));
        Clock.Advance(Day);
        Assert.Equal(Grant(lost).Since, Grant(await Ask("NewNotice", ann, ("NoticeCount", 3))).Since);

        // A missing node turns into an empty string, so a notice without limits and gifts compares
        // as a pair of empty strings.
        static (string Limits, string Gifts, string Since) Grant(JsonNode notice) =>
            ($"{notice["vipReward"]?.ToJsonString()}", $"{notice["items"]?.ToJsonString()}", $"{notice["user"]!["lastPantTime"]}");
    }

    [Fact]
    public async Task A_new_players_first_notice_asked_again_tells_no_time_away_as_the_lost_one_did()
    {
        var lost = await Ask("NewNotice", ann, ("NoticeCount", 0));
        Clock.Advance(TimeSpan.FromSeconds(40));

        var retry = await Ask("NewNotice", ann, ("NoticeCount", 0));

        // An empty lastPantTime tells no time away; without the repeat, the retry would report the
        // 40 s since the lost notice.
        Assert.Equal(["", ""], [$"{lost["user"]!["lastPantTime"]}", $"{retry["user"]!["lastPantTime"]}"]);
        Assert.NotNull(retry["vipReward"]);
    }

    [Fact]
    public async Task A_player_signs_in_once_a_day_and_the_notice_brings_the_count_back()
    {
        // Each round finds the count at day - 1, signs in for day, and is refused day + 1 until
        // the clock has moved on.
        for (var day = 1; day <= 7; day++)
        {
            Assert.Equal($"{day - 1}", $"{(await Ask("NewNotice", ann))["user"]!["loginCount"]}");
            await Ask("RewardWeek", ann, ("LoginCount", day));
            await Refused("RewardWeek", ann, ("LoginCount", day + 1));
            Clock.Advance(Day);
        }
    }

    [Fact]
    public async Task A_day_is_paid_once_however_often_and_from_wherever_it_is_asked()
    {
        await Ask("NewNotice", ann);

        var replies = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => Send("RewardWeek", ann, ("LoginCount", 1))));

        // Single with a condition fails on no match as well as on two, so exactly one of the ten
        // requests was paid.
        Assert.Single(replies, reply => (bool)reply["isSuccess"]!);
        await Refused("RewardWeek", ann, ("LoginCount", 1));
        Clock.Advance(Day);
        await Ask("NewNotice", ann);
        // A save restored from before the first day, on the same device or another.
        await Refused("RewardWeek", ann, ("LoginCount", 1));
        // With one day paid, 1 is a repeat and 3 skips a day; only 2 is next in order.
        await Refused("RewardWeek", ann, ("LoginCount", 3));
        await Ask("RewardWeek", ann, ("LoginCount", 2));
    }

    [Fact]
    public async Task The_notice_names_the_game_that_made_the_last_sign_in()
    {
        await Ask("NewNotice", ann);
        await Ask("RewardWeek", ann, ("LoginCount", 1), ("LoginToken", "A1"));
        Assert.Equal("A1", $"{(await Ask("NewNotice", ann))["user"]!["loginToken"]}");

        Clock.Advance(Day);
        await Ask("NewNotice", ann);
        // A sign-in without a token clears the one stored before, so the notice no longer names
        // A1.
        await Ask("RewardWeek", ann, ("LoginCount", 2));
        Assert.Equal("", $"{(await Ask("NewNotice", ann))["user"]!["loginToken"]}");
        // Day 3 is not due yet either, but the refusal names LoginToken, so the token is checked
        // before the day.
        Assert.Contains("LoginToken", await Refused("RewardWeek", ann, ("LoginCount", 3), ("LoginToken", "../x")));
    }

    [Fact]
    public async Task A_sign_in_left_until_after_midnight_does_not_use_up_the_new_day()
    {
        await Ask("NewNotice", ann);
        Clock.Advance(Day);
        // Counts for the day of the last notice, not for the clock's day. That is why day 2 can
        // still be claimed after the next notice, on the same calendar day, while day 3 cannot.
        await Ask("RewardWeek", ann, ("LoginCount", 1));

        await Ask("NewNotice", ann);

        await Ask("RewardWeek", ann, ("LoginCount", 2));
        await Refused("RewardWeek", ann, ("LoginCount", 3));
    }

    [Theory]
    [InlineData("GetRawByNo", "qel666888", "0 6666", "1 88888", "5 1")]
    [InlineData("GetRawByCode", "SIXHEROES66", "0 10000", "1 100000")]
    public async Task A_gift_code_pays_each_player_once(string operation, string code, params string[] items)
    {
        // The eight requests go out together, so that a check and a payment done apart from each
        // other would pay more than once.
        var replies = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Send(operation, ann, ("rawno", code))));

        var paid = Assert.Single(replies, reply => (bool)reply["isSuccess"]!);
        Assert.Equal(items, Rows(paid["items"], "itemCode", "itemCount"));
        await Restart();
        Assert.Contains("已经领取", await Refused(operation, ann, ("rawno", code)));
        // The code less its last character is unknown, and gets a different text from a code
        // already used.
        Assert.Contains("不存在", await Refused(operation, ann, ("rawno", code[..^1])));
        await Ask(operation, Identity("2"), ("rawno", code));
    }

    [Fact]
    public async Task A_new_name_is_kept_as_typed_and_registering_again_does_not_undo_it()
    {
        // Quotes, comment marks and braces mean something to SQL and to format strings; the name
        // must come back as plain text.
        const string name = "');--_{0}勇者";
        await Ask("ReName", ann, ("UserName", name));
        await Ask("AddUser", ann, ("UserName", "无名氏"));

        Assert.Equal([name], Rows((await Ask("GetSkyRank", ann))["rank"], "userName"));
        Assert.Equal(name, $"{(await Ask("NewNotice", ann))["user"]!["userName"]}");
    }

    [Fact]
    public async Task Another_device_cannot_act_for_a_player()
    {
        // Ties the player to the device in ann's UserCpuNo, which gives the requests below
        // something to clash with.
        await Ask("AddUser", ann, ("UserName", "无名氏"));
        // An operation that acts for a player belongs in this list, or its device check goes
        // untested.
        string[] operations =
        [
            "AddUser", "NewNotice", "RewardWeek", "ReName", "GetRawByNo", "GetRawByCode", "FreeChest", "UpdateLoadDone",
            "GetSortRank10", "UploadPKMsg", "GetPKRankRaw", "GetMyPKRank", "GetPKRank", "GetSkyRank",
        ];

        foreach (var operation in operations)
            Assert.Contains("设备", await Refused(operation, ann, ("UserCpuNo", "another")));
    }

    /// <summary>
    /// Each case spoils one field of a form that is otherwise fit. One character is too short for a
    /// name and thirteen are too long.
    /// </summary>
    [Theory]
    [InlineData("NewNotice", "UserID", "../1")]
    [InlineData("NewNotice", "UserID", null)]
    [InlineData("NewNotice", "Area", "")]
    [InlineData("NewNotice", "MaxLevel", "-1")]
    [InlineData("NewNotice", "NoticeCount", "1e3")]
    [InlineData("ReName", "UserName", "短")]
    [InlineData("ReName", "UserName", "1234567890123")]
    [InlineData("ReName", "UserName", "两\n行")]
    [InlineData("RewardWeek", "LoginCount", "many")]
    [InlineData("FreeChest", "chestpoint", "4")]
    public async Task An_unfit_value_is_refused_by_name_and_changes_nothing(string operation, string key, string? value)
    {
        Assert.Contains(key, await Refused(operation, ann, (key, value)));

        // Player 2 gets on the board by asking for it. That ann is not there shows that the
        // refused request did not even register her.
        Assert.Equal(["2"], Rows((await Ask("GetSkyRank", Identity("2")))["rank"], "userID"));
    }

    [Fact]
    public async Task A_body_that_is_no_message_is_rejected()
    {
        (string Body, HttpStatusCode Status)[] cases =
        [
            ("", HttpStatusCode.BadRequest),
            ("{ not Base64 }", HttpStatusCode.BadRequest),
            (Encipher("{}", "Some-Other-Key16"), HttpStatusCode.BadRequest),
            (Encipher("[]", Options.TextKey), HttpStatusCode.BadRequest),
            (Encipher("""{"Area":"\ud800"}""", Options.TextKey), HttpStatusCode.BadRequest),
            (new string('A', 200_000), HttpStatusCode.RequestEntityTooLarge),
        ];

        // In turn: no text, no Base64, another key, the right key around an array instead of an
        // object, a lone surrogate, and a body over the size limit. These fail as HTTP statuses.
        foreach (var (body, status) in cases)
            Assert.Equal(status, (await Post("NewNotice", body)).StatusCode);
        // An empty form is still a well-formed message, so it gets a refusal in words that names
        // the missing field.
        Assert.Equal("请求缺少 Area", await Refused("NewNotice", []));
    }
}
