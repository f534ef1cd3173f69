/*
 * Stores the teams and scores that games upload, picks opponents near a player's rank, and hands
 * out season rewards. The lineup that StoreSnapshot saves is what OpponentTeam later sends to a
 * challenger. Scores go to Standings, from which both the choice of opponents and the reward are
 * drawn. The season follows from the time of the request: while it is settling, scores are
 * refused, and only then is a first claim granted.
 */
namespace SixHeroes.Server;

/// <summary>The operations of the arena: teams, opponents, scores and the season.</summary>
sealed class Arena(ServerSettings settings, Accounts accounts, PlayerStore players, Standings standings, Claims claims)
{
    const int MostOpponents = 10;
    const int FewestWithoutPractice = 5;

    public static JsonObject DescribeSeason(Fields request, DateTimeOffset now)
    {
        var season = new Season(now);
        return new()
        {
            ["pkmsg"] = new JsonObject
            {
                ["pkNo"] = $"{season.Number}",
                ["pksDate"] = $"{season.FirstDay:yyyyMMdd}",
                ["pkeDate"] = $"{season.LastFightingDay:yyyyMMdd}",
                ["pkgDate"] = $"{season.SettlementDay:yyyyMMdd}",
            },
            ["israw"] = season.IsSettling ? "1" : "0",
        };
    }

    /// <summary>The summary names the player and their device. It is not used to register.</summary>
    public JsonObject StoreSnapshot(Fields request, DateTimeOffset now)
    {
        var summary = request.Object("User");
        var heroes = request.Objects("Roles", Lineup.MostHeroes);
        var player = accounts.Known(summary);
        // The values are read and checked before Save is called, so one that is refused stops the
        // whole snapshot. Appending the stored level keeps Max from failing on an empty list:
        // heroes of 40 and 55 with 70 stored give 70. A snapshot without heroes also clears the
        // stored lineup.
        players.Save(player with
        {
            // The best hero may be on the bench, so a snapshot can only raise the level.
            Level = heroes.Select(hero => hero.Number("RoleLevel")).Append(player.Level).Max(),
            LastContact = now.ToUnixTimeMilliseconds(),
            SkyFloor = summary.Number("MaxSkyLevel"),
            Lineup = heroes.Count > 0 ? Lineup.FromUpload(heroes).ToJsonString() : null,
        });
        return new() { ["movestr"] = settings.Banner };
    }

    /// <summary>Goes by the present rank: the "myRank" that the client sends may be months old.</summary>
    public JsonObject Opponents(Fields request, DateTimeOffset now)
    {
        var (rows, own) = standings.InArena(accounts.Identify(request, now), new Season(now));
        // Nearest ranks come first, above or below alike: from rank 3, ranks 2 and 4 precede 1 and
        // 5. Equal distances keep the order of the rows.
        var opponents = rows
            .Where(row => row.HasLineup && row != own)
            .OrderBy(row => Math.Abs(row.Rank - own.Rank))
            .Take(MostOpponents)
            .Select(row => Opponent(row.Id, row.Name))
            .ToList();
        // Practice teams are added all together: four real opponents make a list of nine, none
        // makes five, and from five upwards the list stays purely real.
        if (opponents.Count < FewestWithoutPractice)
            opponents.AddRange(PracticeTeam.All.Select(team => Opponent(team.Id, team.Name)));
        return new() { ["rankList"] = new JsonArray([.. opponents]) };
    }

    /// <summary>Here "UserID" is the opponent's, while "MaxLevel" is still the challenger's.</summary>
    public JsonObject OpponentTeam(Fields request, DateTimeOffset now)
    {
        // Practice teams must be looked up first, since the hyphen in their IDs fails
        // PlayerKey.IsId.
        if (PracticeTeam.Find(request.Text("UserID")) is { } practice)
            return new() { ["userRoles"] = practice.Against(request.Number("MaxLevel")) };

        // An unknown player and one without a lineup get the same refusal.
        var lineup = players.Find(PlayerKey.From(request))?.Lineup ?? throw new RefusalException("这位玩家还没有上传阵容！");
        return new() { ["userRoles"] = JsonNode.Parse(lineup) };
    }

    public JsonObject StoreScore(Fields request, DateTimeOffset now)
    {
        var player = accounts.Identify(request, now);
        var season = new Season(now);
        if (season.IsSettling)
            throw new RefusalException("今天是结算日，成绩不再计入排名！");

        standings.SaveScore(
            player.Key, season, request.Number("PKCount"), request.Number("PKRankCount"), request.Number("PKWinCount"));
        return [];
    }

    public JsonObject ClaimSeasonReward(Fields request, DateTimeOffset now)
    {
        var player = accounts.Identify(request, now);
        var season = new Season(now);
        // The season's number in the prize's name allows one claim per season. Reward runs before
        // the prize is marked as taken, so a refusal in it uses nothing up; a repeat answered from
        // the kept reply skips its checks of day and rank.
        return claims.Claim(player, request, $"season {season.Number}", Reward, $"第 {season.Number} 赛季的奖励已领取");

        JsonObject Reward()
        {
            if (!season.IsSettling)
                throw new RefusalException($"结算领奖日期是 {season.SettlementDay:yyyy-MM-dd}");
            var rank = standings.AmongFighters(player, season)
                ?? throw new RefusalException($"你在第 {season.Number} 赛季没有参加竞技，没有赛季奖励。");
            return new() { ["items"] = Season.RewardFor(rank).ToItems(), ["pkNo"] = $"{season.Number}" };
        }
    }

    static JsonObject Opponent(string id, string name) => new() { ["userID"] = id, ["userName"] = name };
}
