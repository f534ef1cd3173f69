/*
 * Answers the arena and sky boards by identifying the player, asking Standings for a Ranking and
 * writing it out as text. The player's own row goes along separately, so it is sent even when it
 * lies below the rows shown. Only the arena ranking depends on the season.
 */
namespace SixHeroes.Server;

/// <summary>The operations of the two rank boards.</summary>
sealed class Boards(Accounts accounts, Standings standings)
{
    const int RowsShown = 100;

    public JsonObject OwnArenaRank(Fields request, DateTimeOffset now) =>
        new() { ["myRank"] = Row(ArenaRanking(request, now).Own, "pkWinCount") };

    public JsonObject ArenaBoard(Fields request, DateTimeOffset now) => Board(ArenaRanking(request, now), "pkWinCount", now);

    public JsonObject SkyBoard(Fields request, DateTimeOffset now) =>
        Board(standings.OnSkyLadder(accounts.Identify(request, now)), "maxSkyLevel", now);

    Ranking ArenaRanking(Fields request, DateTimeOffset now) =>
        standings.InArena(accounts.Identify(request, now), new Season(now));

    static JsonObject Board(Ranking ranking, string scoreKey, DateTimeOffset now) => new()
    {
        ["rank"] = new JsonArray([.. ranking.Rows.Take(RowsShown).Select(row => Row(row, scoreKey))]),
        ["myRank"] = Row(ranking.Own, scoreKey),
        // The client cuts off the last two characters.
        ["time"] = $"{now:yyyy-MM-dd HH:mm:ss.f}",
    };

    /// <summary>
    /// Both boards share this shape; only the score's key differs, pkWinCount for the arena and
    /// maxSkyLevel for the sky.
    /// </summary>
    static JsonObject Row(Standing standing, string scoreKey) => new()
    {
        ["rid"] = $"{standing.Rank}",
        ["userID"] = standing.Id,
        ["userName"] = standing.Name,
        [scoreKey] = $"{standing.Score}",
    };
}
