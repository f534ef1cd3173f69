/*
 * Checks when a reward claim sent a second time gets its first reply again and when it is refused.
 * A repeat succeeds only with the token of the first claim, from the same device, and with a
 * higher count than the last one answered. Prepare makes two players ready to claim, then the
 * tests send requests through the rig's Ask and Refused and restart the server to show that kept
 * replies outlive the process.
 */
using Microsoft.Data.Sqlite;

namespace SixHeroes.Tests;

public sealed class ServerClaimTests : ServerRig
{
    readonly Dictionary<string, string?> ann = Identity("260310090000001");

    [Theory]
    [InlineData("GetRawByNo", "qel666888", "这个礼包码已经领取过了！")]
    [InlineData("GetRawByCode", "SIXHEROES66", "这个礼包码已经领取过了！")]
    [InlineData("GetPKRankRaw", "", "第 3 赛季的奖励已领取")]
    public async Task A_claim_asked_again_with_its_token_is_answered_as_the_first_time_and_a_replay_gets_nothing(
        string operation, string code, string taken)
    {
        // An empty code picks the season reward, where the request needs no rawno.
        var (claim, _) = await Prepare(code);
        var first = await Ask(operation, claim, ("ClaimToken", "A1"), ("ClaimCount", 1));
        await Restart();

        // The second ask never reached the server.
        var again = await Ask(operation, claim, ("ClaimToken", "A1"), ("ClaimCount", 3));

        // Without this, two equally empty replies would pass the comparison below.
        Assert.NotEmpty(first["items"]!.AsArray());
        Assert.Equal(first.ToJsonString(), again.ToJsonString());
        (string, object?)[][] refused =
        [
            [("ClaimToken", "A1"), ("ClaimCount", 1)],
            [("ClaimToken", "A1"), ("ClaimCount", 3)],
            [("ClaimToken", "A1"), ("ClaimCount", 2)],
            [("ClaimToken", "B2"), ("ClaimCount", 4)],
            [],
        ];
        // Count 3 was the last one answered, so 1, 2 and 3 are all stale; B2 has a fresh count but
        // the wrong token, and the last case sends neither key.
        foreach (var keys in refused)
            Assert.Equal(taken, await Refused(operation, claim, keys));
        Assert.Contains("设备", await Refused(operation, claim, ("UserCpuNo", "another"), ("ClaimToken", "A1"), ("ClaimCount", 4)));
        // Count 4 still works because the refusals above, including the one from another device
        // with the same token and count, did not use it up.
        Assert.Equal(first.ToJsonString(), (await Ask(operation, claim, ("ClaimToken", "A1"), ("ClaimCount", 4))).ToJsonString());
    }

    [Theory]
    [InlineData("GetRawByNo", "qel666888", "这个礼包码已经领取过了！")]
    [InlineData("GetPKRankRaw", "", "第 3 赛季的奖励已领取")]
    public async Task A_claim_of_a_game_that_sends_no_token_or_of_a_server_before_tokens_is_never_answered_again(
        string operation, string code, string taken)
    {
        var (claim, other) = await Prepare(code);
        await Ask(operation, claim);
        // The first claim left no token to match, so adding one afterwards does not bring the
        // reply back.
        Assert.Equal(taken, await Refused(operation, claim, ("ClaimToken", "A1"), ("ClaimCount", 1)));

        // A claim with a token, then the database as a server before tokens left it: without the table of kept replies.
        await Ask(operation, other, ("ClaimToken", "A1"), ("ClaimCount", 1));
        // The server is stopped before its database is altered; Restart disposes it once more,
        // which therefore has to be harmless.
        await Running.DisposeAsync();
        // Pooling is off so that disposing the connection really closes the file before the server
        // opens it again.
        using (var database = new SqliteConnection($"Data Source={Path.Combine(Options.DataDir, "server", "server.db")};Pooling=False"))
        {
            database.Open();
            using var drop = database.CreateCommand();
            drop.CommandText = "DROP TABLE kept_claims";
            drop.ExecuteNonQuery();
        }
        await Restart();
        Assert.Equal(taken, await Refused(operation, other, ("ClaimToken", "A1"), ("ClaimCount", 2)));
    }

    [Theory]
    [InlineData("../x", "1", "ClaimToken")]
    [InlineData("A1", "0", "ClaimCount")]
    [InlineData("A1", null, "ClaimCount")]
    public async Task An_unfit_token_or_count_is_refused_by_name_and_claims_nothing(string token, string? count, string unfit)
    {
        var (claim, _) = await Prepare("SIXHEROES66");

        Assert.Contains(unfit, await Refused("GetRawByCode", claim, ("ClaimToken", token), ("ClaimCount", count)));
        // Succeeds only if the refused request neither took the gift nor recorded a claim.
        await Ask("GetRawByCode", claim, ("ClaimToken", "A1"), ("ClaimCount", 1));
    }

    /// <summary>A gift code as it is, or two players who fought in the season, on its last day.</summary>
    async Task<(Dictionary<string, string?>, Dictionary<string, string?>)> Prepare(string code)
    {
        Dictionary<string, string?>[] players = [ann, Identity("2")];
        if (code != "")
            return (new(ann) { ["rawno"] = code }, new(players[1]) { ["rawno"] = code });

        // Both players need a fight on record before the clock moves on.
        foreach (var player in players)
        {
            await Ask("NewNotice", player);
            await Ask("UploadPKMsg", player, ("PKCount", 1), ("PKRankCount", 1), ("PKWinCount", 1));
        }
        Clock.Advance(TimeSpan.FromDays(21));
        return (ann, players[1]);
    }
}
