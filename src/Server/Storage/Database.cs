/*
 * Owns the one SQLite connection and turns interpolated strings into parameterised commands on it.
 * Open prepares the file and the tables before anyone gets the object. After that, callers pass
 * their work to InTransaction and call Execute and Query from inside it. The lock taken there is
 * what keeps threads apart on the shared connection.
 */
using Microsoft.Data.Sqlite;

namespace SixHeroes.Server;

/// <summary>The SQLite file. Operations take turns, each in a transaction of its own.</summary>
sealed class Database : IDisposable
{
    /// <summary>
    /// Runs at each start, so every statement must tolerate a database that already has its tables.
    /// IF NOT EXISTS leaves an existing table as it is: a column added here does not reach older
    /// files. With WAL, synchronous NORMAL may lose the last commits in a power cut but does not
    /// corrupt the file.
    /// </summary>
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS players (
            area TEXT NOT NULL,
            id TEXT NOT NULL,
            device_hash TEXT NOT NULL,
            name TEXT NOT NULL,
            level INTEGER NOT NULL,
            last_contact INTEGER,
            notice_day TEXT NOT NULL,
            sign_in_day TEXT NOT NULL,
            sign_ins INTEGER NOT NULL,
            sky_floor INTEGER NOT NULL,
            lineup TEXT,
            PRIMARY KEY (area, id));
        CREATE TABLE IF NOT EXISTS scores (
            area TEXT NOT NULL,
            id TEXT NOT NULL,
            season INTEGER NOT NULL,
            fights INTEGER NOT NULL,
            stars INTEGER NOT NULL,
            wins INTEGER NOT NULL,
            PRIMARY KEY (area, id, season));
        CREATE TABLE IF NOT EXISTS claims (
            area TEXT NOT NULL,
            id TEXT NOT NULL,
            prize TEXT NOT NULL,
            PRIMARY KEY (area, id, prize));
        CREATE TABLE IF NOT EXISTS kept_claims (
            area TEXT NOT NULL,
            id TEXT NOT NULL,
            prize TEXT NOT NULL,
            token TEXT NOT NULL,
            asks INTEGER NOT NULL,
            reply TEXT NOT NULL,
            PRIMARY KEY (area, id, prize));
        CREATE TABLE IF NOT EXISTS first_notices (
            area TEXT NOT NULL,
            id TEXT NOT NULL,
            day TEXT NOT NULL,
            asker TEXT NOT NULL,
            since INTEGER,
            PRIMARY KEY (area, id));
        CREATE TABLE IF NOT EXISTS sign_ins (
            area TEXT NOT NULL,
            id TEXT NOT NULL,
            count INTEGER NOT NULL,
            token TEXT NOT NULL,
            PRIMARY KEY (area, id));
        """;

    /// <summary>
    /// Guards the connection. Execute and Query do not take it themselves, so they rely on the
    /// caller being inside InTransaction.
    /// </summary>
    readonly Lock turn = new();
    readonly SqliteConnection connection;

    /// <summary>
    /// Only builds the connection; Open opens it. Without pooling, disposing the connection really
    /// closes the file instead of keeping a handle for reuse.
    /// </summary>
    Database(string path) =>
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);

    public static Database Open(string folder)
    {
        var path = Path.Combine(folder, "server.db");
        var database = new Database(path);
        try
        {
            // The folder must exist before the file can be created in it, and the file must exist
            // with its permissions before SQLite opens it.
            Directory.CreateDirectory(folder);

            // The journal files that SQLite makes beside the database take its permissions.
            OwnerOnly.Open(path, FileMode.OpenOrCreate).Dispose();
            database.connection.Open();
            using var command = database.connection.CreateCommand();
            command.CommandText = Schema;
            command.ExecuteNonQuery();
            return database;
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The caller never receives this object on failure, so the connection has to be
            // released here.
            database.Dispose();
            throw new ServerSettingsException($"无法打开设置 DataDir 之下的服务器数据 {path}: {fault.Message}", fault);
        }
    }

    /// <summary>Keeps what the work wrote only if it returns.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (turn)
        {
            // If the work throws, Commit is skipped and disposing the transaction rolls it back.
            // The work must finish before it returns: a Task would be committed while still
            // running. It must not call InTransaction again either, because the lock lets the same
            // thread in but SQLite connections refuse a nested transaction.
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Gives the number of rows changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Command(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Command(sql);
        using var reader = command.ExecuteReader();
        // Rows are read into a list before the reader closes, so the result outlives it.
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        // Waits for a running operation to end before closing the connection under it.
        lock (turn)
            connection.Dispose();
    }

    /// <summary>Every hole of the interpolated text becomes a parameter, so no value is ever read as SQL.</summary>
    SqliteCommand Command(FormattableString sql)
    {
        var command = connection.CreateCommand();
        // For "id = {key.Id}" the format is "id = {0}"; the value is bound as $p0 and the text
        // becomes "id = $p0". A null must become DBNull, or the parameter would count as unset.
        // The parameters are added only when ToArray runs the query.
        var names = sql.GetArguments()
            .Select(object (value, index) => command.Parameters.AddWithValue($"$p{index}", value ?? DBNull.Value).ParameterName);
        command.CommandText = string.Format(sql.Format, names.ToArray());
        return command;
    }
}
