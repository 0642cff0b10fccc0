using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Engine.Platform;

/// <summary>
/// A SQLite file with one table of keys and values; it opens on use, also after disposing. It keeps the rollback journal:
/// unlike a write-ahead log, that leaves the whole save in one file, which can be read from a full or read-only disk.
/// </summary>
internal sealed class SaveFile(string path) : IDisposable
{
    private const string JournalSuffix = "-journal";

    /// <summary>How long opening waits for another program's lock, in seconds.</summary>
    private const int OpeningPatienceSeconds = 1;

    /// <summary>How long a write waits for another program's lock, in milliseconds: none inside a frame.</summary>
    private const int ClosingPatienceMilliseconds = 2000;

    private readonly string _path = Path.GetFullPath(path);
    private SqliteConnection? _connection;

    public string FullPath => _path;

    /// <param name="skipped">
    /// Told of each entry that is passed over, because its key or value is not of a kind that is saved: its key, when that is text,
    /// and a description.
    /// </param>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    /// <exception cref="SaveInUseException">Another program keeps the file locked.</exception>
    public Dictionary<string, object> ReadAll(Action<string?, string> skipped)
    {
        try
        {
            return Read(skipped);
        }
        catch (SqliteException failure) when (IsLocked(failure))
        {
            Dispose();
            throw new SaveInUseException(_path, failure);
        }
    }

    /// <summary>All of the changes or none; a null value deletes its key.</summary>
    /// <param name="mayWait">Whether another program's lock is waited for a little, as at exit, or refused at once.</param>
    /// <exception cref="SqliteException">Also a lock, see <see cref="IsLocked"/>; nothing is written then.</exception>
    public void Write(IEnumerable<(string Key, object? Value)> changes, bool mayWait)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        var handle = Connect().Handle!;
        Check(raw.sqlite3_busy_timeout(handle, mayWait ? ClosingPatienceMilliseconds : 0), handle);

        // Begun and ended by hand, because the library's own transaction waits for a lock in steps of seconds.
        Check(raw.sqlite3_exec(handle, "BEGIN IMMEDIATE"), handle);
        try
        {
            Run("CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY, value NOT NULL)");
            foreach (var (key, value) in changes)
            {
                if (value is null)
                    Run("DELETE FROM entries WHERE key = $key", ("$key", key));
                else
                    Run("REPLACE INTO entries VALUES ($key, $value)", ("$key", key), ("$value", ToColumn(value)));
            }

            Check(raw.sqlite3_exec(handle, "COMMIT"), handle);
        }
        catch
        {
            // A full disk may have rolled the transaction back already; then this does nothing.
            raw.sqlite3_exec(handle, "ROLLBACK");
            throw;
        }
    }

    /// <summary>Moves the file to a name that is not taken, and gives that name.</summary>
    public string SetAside()
    {
        Dispose();
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{_path}.unreadable-{number}").First(name => !Path.Exists(name));
        if (File.Exists(_path + JournalSuffix))
            File.Move(_path + JournalSuffix, aside + JournalSuffix);
        if (File.Exists(_path))
            File.Move(_path, aside);
        return aside;
    }

    public void Dispose()
    {
        _connection?.Dispose();
        _connection = null;
    }

    /// <summary>Another connection holds the lock: the file is sound, only busy.</summary>
    public static bool IsLocked(SqliteException failure) => failure.SqliteErrorCode is raw.SQLITE_BUSY or raw.SQLITE_LOCKED;

    /// <summary>A float goes in as its four bytes, because SQLite has no NaN.</summary>
    private static object ToColumn(object value) => value is float number ? BitConverter.GetBytes(number) : value;

    /// <returns>Null for a value that was never saved by the game: a real, a blob of another length, a number beyond 32 bits.</returns>
    private static object? FromColumn(object column) => column switch
    {
        string text => text,
        long number and >= int.MinValue and <= int.MaxValue => (int)number,
        byte[] { Length: sizeof(float) } bytes => BitConverter.ToSingle(bytes),
        _ => null,
    };

    private static string KindOf(object column) => column switch
    {
        DBNull => "null",
        long => "an integer beyond 32 bits",
        double => "a real",
        byte[] bytes => $"a blob of {bytes.Length} bytes",
        _ => column.GetType().Name,
    };

    private static void Check(int result, sqlite3 handle)
    {
        if (result != raw.SQLITE_OK)
            SqliteException.ThrowExceptionForRC(result, handle);
    }

    private Dictionary<string, object> Read(Action<string?, string> skipped)
    {
        var values = new Dictionary<string, object>();
        if (!File.Exists(_path) || Run("SELECT count(*) FROM sqlite_schema") is 0L)
            return values;
        if (Run("PRAGMA quick_check") is not "ok")
            throw new InvalidDataException("Its pages are damaged.");

        using var query = new SqliteCommand("SELECT key, value FROM entries", Connect());
        using var rows = query.ExecuteReader();
        for (var row = 1; rows.Read(); row++)
        {
            if (rows[0] is not string key)
                skipped(null, $"row {row}, whose key is {KindOf(rows[0])}");
            else if (FromColumn(rows[1]) is { } value)
                values[key] = value;
            else
                skipped(key, $"'{key}', whose value is {KindOf(rows[1])}");
        }

        return values;
    }

    private object? Run(string sql, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        using var command = Connect().CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command.ExecuteScalar();
    }

    private SqliteConnection Connect()
    {
        if (_connection is null)
        {
            var settings = new SqliteConnectionStringBuilder
            {
                DataSource = _path,
                Pooling = false,
                DefaultTimeout = OpeningPatienceSeconds,
            };
            _connection = new SqliteConnection(settings.ToString());
            _connection.Open();
        }

        return _connection;
    }
}
