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

    // Keys whose saved entries were passed over: they stay in the file until the game saves a value of its own under one.
    private readonly HashSet<string> _passedOver = [];
    private long? _failedAt;
    private bool _isLocked;
    private bool _isUnreadableFileInPlace;

    /// <exception cref="SaveInUseException">Another program keeps the file locked; it is left untouched.</exception>
    public SqliteStore(string path, ILogSink log, TimeProvider time)
    {
        (_file, _log, _time) = (new SaveFile(path), log, time);
        try
        {
            foreach (var (key, value) in _file.ReadAll(PassOver))
                Values[key] = value;
        }
        catch (SaveInUseException inUse)
        {
            log.Write(LogLevel.Error, $"{inUse.Message} It is left untouched: {inUse.InnerException?.Message}");
            throw;
        }
        catch (Exception failure) when (failure is SqliteException or InvalidDataException)
        {
            log.Write(LogLevel.Error, $"The save file cannot be read, so the game starts afresh: {failure.Message}");
            _isUnreadableFileInPlace = true;
            Save(mayWait: false);
        }
    }

    /// <summary>A lock is not a failure: it is tried again every frame.</summary>
    public override bool IsFailing => _failedAt is not null;

    public override void Commit()
    {
        if (_unsaved.Count > 0 && (_failedAt is not { } failedAt || _time.GetElapsedTime(failedAt) >= RetryPause))
            Save(mayWait: false);
    }

    public void Dispose()
    {
        if (_unsaved.Count > 0)
            Save(mayWait: true);
        if (_unsaved.Count > 0)
            _log.Write(LogLevel.Error, $"The game ends with {_unsaved.Count} changes unsaved.");
        _file.Dispose();
    }

    protected override void Write(string key, object? value)
    {
        if (Equals(Values.GetValueOrDefault(key), value))
            return;

        base.Write(key, value);
        _unsaved.Add(key);
        if (_passedOver.Remove(key))
            _log.Write(LogLevel.Warning, $"The saved entry '{key}' that was passed over is replaced by the game's {value}");
    }

    private void PassOver(string? key, string entry)
    {
        if (key is null)
        {
            _log.Write(LogLevel.Warning, $"A saved entry is passed over and kept as it is: {entry}");
            return;
        }

        _passedOver.Add(key);
        _log.Write(LogLevel.Warning, $"A saved entry is passed over, and kept until the game saves a value of its own there: {entry}");
    }

    private void Save(bool mayWait)
    {
        try
        {
            if (_isUnreadableFileInPlace)
                _log.Write(LogLevel.Warning, $"The unreadable save file is kept as {_file.SetAside()}");
            _isUnreadableFileInPlace = false;

            _file.Write(_unsaved.Select(key => (key, Values.GetValueOrDefault(key))), mayWait);
            _unsaved.Clear();
            if (_failedAt is not null || _isLocked)
                _log.Write(LogLevel.Info, "Saving works again.");
            (_failedAt, _isLocked) = (null, false);
        }
        catch (SqliteException failure) when (SaveFile.IsLocked(failure))
        {
            if (!_isLocked)
                _log.Write(LogLevel.Warning, $"Another program holds the save file, so saving waits for it: {failure.Message}");
            _isLocked = true;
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
