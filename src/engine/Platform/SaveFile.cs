using Microsoft.Data.Sqlite;

namespace Engine.Platform;

/// <summary>
/// A SQLite file with one table of keys and values; it opens on use, also after disposing. It keeps the rollback journal:
/// unlike a write-ahead log, that leaves the whole save in one file, which can be read from a full or read-only disk.
/// </summary>
internal sealed class SaveFile(string path) : IDisposable
{
    private const string JournalSuffix = "-journal";

    private readonly string _path = Path.GetFullPath(path);
    private SqliteConnection? _connection;

    public Dictionary<string, object> ReadAll()
    {
        var values = new Dictionary<string, object>();
        if (!File.Exists(_path) || Run("SELECT count(*) FROM sqlite_schema") is 0L)
            return values;
        if (Run("PRAGMA quick_check") is not "ok")
            throw new InvalidDataException("Its pages are damaged.");

        using var query = new SqliteCommand("SELECT key, value FROM entries", Connect());
        using var rows = query.ExecuteReader();
        while (rows.Read())
            values[rows[0] as string ?? throw new InvalidDataException("A key is no text.")] = FromColumn(rows[1]);
        return values;
    }

    /// <summary>All of the changes or none; a null value deletes its key.</summary>
    public void Write(IEnumerable<(string Key, object? Value)> changes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        using var transaction = Connect().BeginTransaction();
        Run("CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY, value NOT NULL)");
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Run("DELETE FROM entries WHERE key = $key", ("$key", key));
            else
                Run("REPLACE INTO entries VALUES ($key, $value)", ("$key", key), ("$value", ToColumn(value)));
        }

        transaction.Commit();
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

    /// <summary>A float goes in as its four bytes, because SQLite has no NaN.</summary>
    private static object ToColumn(object value) => value is float number ? BitConverter.GetBytes(number) : value;

    private static object FromColumn(object column) => column switch
    {
        string text => text,
        long number => (int)number,
        byte[] { Length: sizeof(float) } bytes => BitConverter.ToSingle(bytes),
        _ => throw new InvalidDataException("A value is of an unknown kind."),
    };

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
            var settings = new SqliteConnectionStringBuilder { DataSource = _path, Pooling = false, DefaultTimeout = 1 };
            _connection = new SqliteConnection(settings.ToString());
            _connection.Open();
        }

        return _connection;
    }
}
