/*
 * Maps players, their claims, sign-ins and first notices to rows keyed by area and ID. Each method
 * is one statement on the shared database and opens no transaction, so a caller that reads,
 * decides and writes must wrap all of it in one InTransaction. Saving replaces the whole row,
 * while TryClaim alone keeps an existing one and reports it.
 */
using Microsoft.Data.Sqlite;

namespace SixHeroes.Server;

sealed class PlayerStore(Database database)
{
    /// <summary>
    /// The primary key allows one row at most, so SingleOrDefault gives the player or null. The
    /// order of the columns must match the positions that Read uses.
    /// </summary>
    public Player? Find(PlayerKey key) => database.Query(
        $"""
        SELECT device_hash, name, level, last_contact, notice_day, sign_in_day, sign_ins, sky_floor, lineup
        FROM players WHERE area = {key.Area} AND id = {key.Id}
        """,
        row => Read(key, row)).SingleOrDefault();

    /// <summary>
    /// REPLACE deletes the old row and inserts a new one, so a column left out would lose its
    /// value. Start from the player as just read, or newer changes are overwritten.
    /// </summary>
    public void Save(Player player) => database.Execute(
        $"""
        REPLACE INTO players
            (area, id, device_hash, name, level, last_contact, notice_day, sign_in_day, sign_ins, sky_floor, lineup)
        VALUES
            ({player.Key.Area}, {player.Key.Id}, {player.DeviceHash}, {player.Name}, {player.Level}, {player.LastContact},
             {player.NoticeDay}, {player.SignInDay}, {player.SignIns}, {player.SkyFloor}, {player.Lineup})
        """);

    /// <summary>Records that the player took a prize; false when they already had.</summary>
    public bool TryClaim(PlayerKey key, string prize) =>
        database.Execute($"INSERT OR IGNORE INTO claims (area, id, prize) VALUES ({key.Area}, {key.Id}, {prize})") == 1;

    /// <summary>
    /// Null when nothing was kept for this prize. These rows are separate from those of TryClaim:
    /// neither method touches the other's table.
    /// </summary>
    public KeptClaim? FindKeptClaim(PlayerKey key, string prize) => database.Query(
        $"SELECT token, asks, reply FROM kept_claims WHERE area = {key.Area} AND id = {key.Id} AND prize = {prize}",
        row => new KeptClaim(row.GetString(0), row.GetInt32(1), row.GetString(2))).SingleOrDefault();

    /// <summary>
    /// Overwrites the token, the count of asks and the reply together, so a caller changing one
    /// must pass the others along.
    /// </summary>
    public void KeepClaim(PlayerKey key, string prize, KeptClaim claim) => database.Execute(
        $"""
        REPLACE INTO kept_claims (area, id, prize, token, asks, reply)
        VALUES ({key.Area}, {key.Id}, {prize}, {claim.Token}, {claim.Asks}, {claim.Reply})
        """);

    /// <summary>Notes which game made the player's latest sign-in, the one of this count.</summary>
    public void SaveSignIn(PlayerKey key, int count, string token) => database.Execute(
        $"REPLACE INTO sign_ins (area, id, count, token) VALUES ({key.Area}, {key.Id}, {count}, {token})");

    /// <summary>The token of the game that made the sign-in of this count, if it is the latest; else empty.</summary>
    public string SignInToken(PlayerKey key, int count) => database.Query(
        $"SELECT token FROM sign_ins WHERE area = {key.Area} AND id = {key.Id} AND count = {count}",
        row => row.GetString(0)).SingleOrDefault() ?? "";

    /// <summary>
    /// A NULL in since comes back as DBNull, which the cast turns into null; a stored integer comes
    /// back as a long. GetInt64 would throw on the NULL.
    /// </summary>
    public FirstNotice? FindFirstNotice(PlayerKey key) => database.Query(
        $"SELECT day, asker, since FROM first_notices WHERE area = {key.Area} AND id = {key.Id}",
        row => new FirstNotice(row.GetFieldValue<DateOnly>(0), row.GetString(1), row.GetValue(2) as long?)).SingleOrDefault();

    public void SaveFirstNotice(PlayerKey key, FirstNotice notice) => database.Execute(
        $"""
        REPLACE INTO first_notices (area, id, day, asker, since)
        VALUES ({key.Area}, {key.Id}, {notice.Day}, {notice.Asker}, {notice.Since})
        """);

    /// <summary>
    /// Does nothing when there is no such row.
    /// </summary>
    public void ForgetFirstNotice(PlayerKey key) =>
        database.Execute($"DELETE FROM first_notices WHERE area = {key.Area} AND id = {key.Id}");

    /// <summary>
    /// Positions follow the SELECT in Find, so both change together. LastContact and Lineup are the
    /// nullable columns, hence the casts that yield null; the other getters throw on NULL, which
    /// the schema rules out.
    /// </summary>
    static Player Read(PlayerKey key, SqliteDataReader row) => new(key, DeviceHash: row.GetString(0))
    {
        Name = row.GetString(1),
        Level = row.GetInt32(2),
        LastContact = row.GetValue(3) as long?,
        NoticeDay = row.GetFieldValue<DateOnly>(4),
        SignInDay = row.GetFieldValue<DateOnly>(5),
        SignIns = row.GetInt32(6),
        SkyFloor = row.GetInt32(7),
        Lineup = row.GetValue(8) as string,
    };
}
