using Microsoft.Data.Sqlite;

namespace Veilmoore.Platform;

/// <summary>The save on disk: one SQLite table of keys and values.</summary>
public sealed class SqliteSaveFile : ISaveFile
{
    private const int GeneralError = 1;
    private const int ReadOnly = 8;
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int NotADatabase = 26;

    // A row that no caller sees. Rewriting it proves that the file takes a write, and leaves this much room behind.
    private const string RoomKey = ".room";
    private const int RoomBytes = 16 << 10;

    private readonly SqliteConnection connection;
    private readonly string path;

    // A file that was read-only when it was opened stays so for the connection, whatever becomes of the file.
    private bool opensAgain;

    /// <exception cref="DataFolderException">The file can be neither opened nor begun afresh.</exception>
    public SqliteSaveFile(string path)
    {
        this.path = path;
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        try
        {
            if (Directory.Exists(path))
            {
                throw DataFolderException.NotAFile(path);
            }

            var recovered = new Dictionary<string, object?>();
            WasDamaged = File.Exists(path) && !IsSound(path);
            if (WasDamaged)
            {
                var aside = SetAside(path);
                foreach (var (key, value) in Salvage.From(aside).Where(found => found.Key != RoomKey))
                {
                    recovered[key] = value;
                }
            }

            connection.Open();
            Query(connection, "PRAGMA journal_mode = WAL");
            Query(connection, "PRAGMA synchronous = FULL");
            Query(connection, "CREATE TABLE IF NOT EXISTS saved (key TEXT PRIMARY KEY, value NOT NULL) WITHOUT ROWID");
            if (recovered.Count > 0)
            {
                Write(recovered);
                Recovered = recovered.Count;
            }
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            connection.Dispose();
            throw error switch
            {
                _ when IsDiskFull(error) => DataFolderException.DiskFull(Path.GetDirectoryName(path) ?? path, error),
                _ when File.Exists(path) => DataFolderException.Unopenable(path, error),
                _ => DataFolderException.Unwritable(Path.GetDirectoryName(path) ?? path, error),
            };
        }
    }

    public bool WasDamaged { get; }

    public int Recovered { get; }

    public IReadOnlyDictionary<string, object> Load()
    {
        var values = new Dictionary<string, object>();
        using var command = new SqliteCommand("SELECT key, value FROM saved WHERE key <> $room", connection);
        command.Parameters.AddWithValue("$room", RoomKey);
        using var row = command.ExecuteReader();
        while (row.Read())
        {
            values[row.GetString(0)] = Typed(row.GetValue(1));
        }

        return values;
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            OpenAgainIfReadOnly();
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
            throw Failure(error);
        }
    }

    /// <summary>
    /// Rewrites the hidden row whole and moves it into the file, emptying the journal: the disk has taken that many
    /// bytes, and a write of the next moment has them free again.
    /// </summary>
    public void Probe()
    {
        try
        {
            OpenAgainIfReadOnly();
            using (var transaction = connection.BeginTransaction())
            {
                using var command = new SqliteCommand(
                    "REPLACE INTO saved VALUES ($key, randomblob($bytes))", connection, transaction);
                command.Parameters.AddWithValue("$key", RoomKey);
                command.Parameters.AddWithValue("$bytes", RoomBytes);
                command.ExecuteNonQuery();
                transaction.Commit();
            }

            // A reader elsewhere may keep the journal from being emptied, which leaves less room but proves as much.
            Query(connection, "PRAGMA wal_checkpoint(TRUNCATE)");
        }
        catch (SqliteException error)
        {
            throw Failure(error);
        }
    }

    public void Dispose() => connection.Dispose();

    internal static object Typed(object stored) => stored switch
    {
        long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
        double real => (float)real,
        var other => other,
    };

    private SaveFileException Failure(SqliteException error)
    {
        var trouble = (error.SqliteErrorCode & 0xFF) switch
        {
            ReadOnly => SaveTrouble.ReadOnly,
            Full => SaveTrouble.DiskFull,
            _ => SaveTrouble.Unwritable,
        };
        opensAgain = trouble is SaveTrouble.ReadOnly;
        return new(trouble, error.Message, error);
    }

    private void OpenAgainIfReadOnly()
    {
        // A connection whose last opening failed is opened again too.
        if (opensAgain || connection.State != System.Data.ConnectionState.Open)
        {
            connection.Close();

            // The journal's files were made with the save's permissions, and stay read-only when only the save is changed.
            try
            {
                if (!File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly))
                {
                    foreach (var side in (string[])[path + "-shm", path + "-wal"])
                    {
                        if (File.Exists(side) && File.GetAttributes(side).HasFlag(FileAttributes.ReadOnly))
                        {
                            File.SetAttributes(side, File.GetAttributes(side) & ~FileAttributes.ReadOnly);
                        }
                    }
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Then the save stays read-only, and says so.
            }

            connection.Open();
            Query(connection, "PRAGMA synchronous = FULL");
        }
    }

    private static bool IsDiskFull(Exception error) =>
        error is SqliteException { SqliteErrorCode: Full } || SaveFileException.IsDiskFull(error);

    // Looks without writing, so that a damaged file is set aside exactly as it was found.
    private static bool IsSound(string path)
    {
        using var reader = Salvage.OpenToRead(path);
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

    private static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        foreach (var suffix in (string[])["-wal", "-shm", ""])
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, aside + suffix, overwrite: true);
            }
        }

        return aside;
    }

    internal static object? Query(SqliteConnection database, string sql)
    {
        using var command = new SqliteCommand(sql, database);
        return command.ExecuteScalar();
    }
}
