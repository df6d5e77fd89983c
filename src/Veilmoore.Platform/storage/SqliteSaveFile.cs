using Microsoft.Data.Sqlite;

namespace Veilmoore.Platform;

/// <summary>The save on disk: one SQLite table of keys and values.</summary>
public sealed class SqliteSaveFile : ISaveFile
{
    private const int GeneralError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;

    /// <exception cref="DataFolderException">The file can be neither opened nor begun afresh.</exception>
    public SqliteSaveFile(string path)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        try
        {
            WasDamaged = File.Exists(path) && !IsSound(path);
            if (WasDamaged)
            {
                SetAside(path);
            }

            connection.Open();
            Query(connection, "PRAGMA journal_mode = WAL");
            Query(connection, "PRAGMA synchronous = FULL");
            Query(connection, "CREATE TABLE IF NOT EXISTS saved (key TEXT PRIMARY KEY, value NOT NULL) WITHOUT ROWID");
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            connection.Dispose();
            throw DataFolderException.Unwritable(Path.GetDirectoryName(path) ?? path, error);
        }
    }

    public bool WasDamaged { get; }

    public IReadOnlyDictionary<string, object> Load()
    {
        var values = new Dictionary<string, object>();
        using var command = new SqliteCommand("SELECT key, value FROM saved", connection);
        using var row = command.ExecuteReader();
        while (row.Read())
        {
            values[row.GetString(0)] = row.GetValue(1) switch
            {
                long whole and >= int.MinValue and <= int.MaxValue => (object)(int)whole,
                double real => (float)real,
                var other => other,
            };
        }

        return values;
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                var sql = value is null ? "DELETE FROM saved WHERE key = $key" : "REPLACE INTO saved VALUES ($key, $value)";
                using var command = new SqliteCommand(sql, connection, transaction);
                command.Parameters.AddWithValue("$key", key);
                // SQLite has no NaN, and refusing it would hold back every other value of the frame.
                command.Parameters.AddWithValue("$value", value is float.NaN ? "NaN" : value);
                command.ExecuteNonQuery();
            }

            transaction.Commit();
        }
        catch (SqliteException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Dispose() => connection.Dispose();

    // Looks without writing, so that a damaged file is set aside exactly as it was found.
    private static bool IsSound(string path)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = SqliteOpenMode.ReadOnly };
        using var reader = new SqliteConnection(options.ToString());
        try
        {
            reader.Open();
            if (Query(reader, "SELECT count(*) FROM sqlite_schema") is not 0L)
            {
                Query(reader, "SELECT key, value FROM saved");
            }

            return Query(reader, "PRAGMA integrity_check") is "ok";
        }
        catch (SqliteException error) when (error.SqliteErrorCode is GeneralError or Corrupt or NotADatabase)
        {
            return false;
        }
    }

    private static void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        foreach (var suffix in (string[])["-wal", "-shm", ""])
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, aside + suffix, overwrite: true);
            }
        }
    }

    private static object? Query(SqliteConnection database, string sql)
    {
        using var command = new SqliteCommand(sql, database);
        return command.ExecuteScalar();
    }
}
