using Microsoft.Data.Sqlite;

namespace Veilmoore.Platform;

/// <summary>
/// Reads what can still be read of a damaged save. A damaged page stops a scan of the table, but a search for one key
/// only goes through the pages on its way, so the keys are walked one search at a time: up from the start, down from
/// the end, and up again from points inside the stretch that could not be read.
/// </summary>
internal static class Salvage
{
    public static SqliteConnection OpenToRead(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString());

    /// <summary>Every key whose value can be read, with that value. A file whose table cannot be found gives nothing.</summary>
    public static Dictionary<string, object> From(string path)
    {
        var found = new Dictionary<string, object>(StringComparer.Ordinal);
        using var database = OpenToRead(path);
        try
        {
            database.Open();
            if (Up(database, found, from: null, below: null) is (true, var low))
            {
                var high = Down(database, found, above: low);
                foreach (var start in Between(low ?? "", high))
                {
                    Up(database, found, start, high);
                }
            }
        }
        catch (SqliteException)
        {
            // The table itself is out of reach.
        }

        return found;
    }

    /// <summary>Takes keys upward from a key on, up to a bound. Says whether a damaged page stopped it, and where.</summary>
    private static (bool Damaged, string? Last) Up(
        SqliteConnection database, Dictionary<string, object> found, string? from, string? below)
    {
        string? last = null;
        while (true)
        {
            string? key;
            try
            {
                key = last is null && from is not null
                    ? Next(database, "key >= $from", from, below)
                    : Next(database, last is null ? "1" : "key > $from", last, below);
            }
            catch (SqliteException)
            {
                return (true, last ?? from);
            }

            // Another walk has been here before.
            if (key is null || (last is null && from is not null && found.ContainsKey(key)))
            {
                return (false, last);
            }

            Take(database, found, last = key);
        }
    }

    /// <summary>Takes keys downward from the end, down to a bound; gives the lowest one it reached.</summary>
    private static string? Down(SqliteConnection database, Dictionary<string, object> found, string? above)
    {
        string? last = null;
        while (true)
        {
            try
            {
                using var command = new SqliteCommand(
                    "SELECT key FROM saved WHERE ($above IS NULL OR key > $above) AND ($last IS NULL OR key < $last)"
                        + " ORDER BY key DESC LIMIT 1",
                    database);
                command.Parameters.AddWithValue("$above", (object?)above ?? DBNull.Value);
                command.Parameters.AddWithValue("$last", (object?)last ?? DBNull.Value);
                if (command.ExecuteScalar() is not string key)
                {
                    return last;
                }

                Take(database, found, last = key);
            }
            catch (SqliteException)
            {
                return last;
            }
        }
    }

    /// <summary>Points strictly between two keys: their common beginning followed by each character that keys use.</summary>
    private static IEnumerable<string> Between(string low, string? high)
    {
        var common = 0;
        while (high is not null && common < Math.Min(low.Length, high.Length) && low[common] == high[common])
        {
            common++;
        }

        for (var next = ' '; next <= '~'; next++)
        {
            var start = low[..common] + next;
            if (string.CompareOrdinal(start, low) > 0 && (high is null || string.CompareOrdinal(start, high) < 0))
            {
                yield return start;
            }
        }
    }

    private static string? Next(SqliteConnection database, string condition, string? from, string? below)
    {
        using var command = new SqliteCommand(
            $"SELECT key FROM saved WHERE {condition} AND ($below IS NULL OR key < $below) ORDER BY key LIMIT 1", database);
        command.Parameters.AddWithValue("$from", (object?)from ?? DBNull.Value);
        command.Parameters.AddWithValue("$below", (object?)below ?? DBNull.Value);
        return command.ExecuteScalar() as string;
    }

    private static void Take(SqliteConnection database, Dictionary<string, object> found, string key)
    {
        try
        {
            using var command = new SqliteCommand("SELECT value FROM saved WHERE key = $key", database);
            command.Parameters.AddWithValue("$key", key);
            if (command.ExecuteScalar() is { } value and not DBNull)
            {
                found[key] = SqliteSaveFile.Typed(value);
            }
        }
        catch (SqliteException)
        {
            // The key could be read and its value cannot: only this one is lost.
        }
    }
}
