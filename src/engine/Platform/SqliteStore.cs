using Microsoft.Data.Sqlite;

namespace Engine.Platform;

/// <summary>The store that outlives the process: read whole when it opens, then written in one transaction per commit.</summary>
public sealed class SqliteStore : MemoryStore, IDisposable
{
    /// <summary>A failing disk is not tried every frame.</summary>
    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(3);

    private readonly SaveFile _file;
    private readonly ILogSink _log;
    private readonly TimeProvider _time;
    private readonly HashSet<string> _unsaved = [];
    private long? _failedAt;
    private bool _isUnreadableFileInPlace;

    public SqliteStore(string path, ILogSink log, TimeProvider time)
    {
        (_file, _log, _time) = (new SaveFile(path), log, time);
        try
        {
            foreach (var (key, value) in _file.ReadAll())
                Values[key] = value;
        }
        catch (Exception failure) when (failure is SqliteException or InvalidDataException)
        {
            log.Write(LogLevel.Error, $"The save file cannot be read, so the game starts afresh: {failure.Message}");
            _isUnreadableFileInPlace = true;
            Save();
        }
    }

    public override void Commit()
    {
        if (_unsaved.Count > 0 && (_failedAt is not { } failedAt || _time.GetElapsedTime(failedAt) >= RetryPause))
            Save();
    }

    public void Dispose()
    {
        if (_unsaved.Count > 0)
            Save();
        _file.Dispose();
    }

    protected override void Write(string key, object? value)
    {
        if (Equals(Values.GetValueOrDefault(key), value))
            return;

        base.Write(key, value);
        _unsaved.Add(key);
    }

    private void Save()
    {
        try
        {
            if (_isUnreadableFileInPlace)
                _log.Write(LogLevel.Warning, $"The unreadable save file is kept as {_file.SetAside()}");
            _isUnreadableFileInPlace = false;

            _file.Write(_unsaved.Select(key => (key, Values.GetValueOrDefault(key))));
            _unsaved.Clear();
            if (_failedAt is not null)
                _log.Write(LogLevel.Info, "Saving works again.");
            _failedAt = null;
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            if (_failedAt is null)
                _log.Write(LogLevel.Error, $"The game cannot be saved and will keep trying: {failure.Message}");
            _failedAt = _time.GetTimestamp();

            // The next try opens the path anew, and the file there may no longer be the one that was read.
            _file.Dispose();
            _unsaved.UnionWith(Values.Keys);
        }
    }
}
