using Microsoft.Data.Sqlite;

namespace SixHeroes.Server;

/// <summary>Orders the players of one area and league. A tie goes to the lower ID, which is the older account.</summary>
sealed class Standings(Database database)
{
    public void SaveScore(PlayerKey key, Season season, int fights, int stars, int wins) => database.Execute(
        $"""
        REPLACE INTO scores (area, id, season, fights, stars, wins)
        VALUES ({key.Area}, {key.Id}, {season.Number}, {fights}, {stars}, {wins})
        """);

    /// <summary>The player's arena league by glory stars. Whoever has not fought this season comes last.</summary>
    public Ranking InArena(Player player, Season season)
    {
        var league = League.InArena(player.Level);
        return Rank(
            player,
            $"""
            SELECT players.id, name, IFNULL(wins, 0), lineup IS NOT NULL
            FROM players LEFT JOIN scores ON scores.area = players.area AND scores.id = players.id AND season = {season.Number}
            WHERE players.area = {player.Key.Area} AND level BETWEEN {league.Lowest} AND {league.Highest}
            ORDER BY stars DESC NULLS LAST, wins DESC, fights, players.id
            """);
    }

    /// <summary>The player's place in their league among those who fought in the season; null if they never did.</summary>
    public int? AmongFighters(Player player, Season season)
    {
        var league = League.InArena(player.Level);
        var ids = database.Query(
            $"""
            SELECT players.id
            FROM players JOIN scores ON scores.area = players.area AND scores.id = players.id
            WHERE players.area = {player.Key.Area} AND level BETWEEN {league.Lowest} AND {league.Highest}
                AND season = {season.Number} AND fights > 0
            ORDER BY stars DESC, wins DESC, fights, players.id
            """,
            row => row.GetString(0));
        var index = ids.IndexOf(player.Key.Id);
        return index < 0 ? null : index + 1;
    }

    public Ranking OnSkyLadder(Player player)
    {
        var league = League.OnSkyLadder(player.Level);
        return Rank(
            player,
            $"""
            SELECT id, name, sky_floor, lineup IS NOT NULL
            FROM players
            WHERE area = {player.Key.Area} AND level BETWEEN {league.Lowest} AND {league.Highest}
            ORDER BY sky_floor DESC, id
            """);
    }

    Ranking Rank(Player player, FormattableString sql)
    {
        var rank = 0;
        var rows = database.Query(sql, row => Read(++rank, row));
        return new(rows, Own: rows.Single(row => row.Id == player.Key.Id));
    }

    static Standing Read(int rank, SqliteDataReader row) =>
        new(rank, row.GetString(0), row.GetString(1), row.GetInt32(2), row.GetBoolean(3));
}
