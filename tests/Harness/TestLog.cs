using Engine.Platform;

namespace Harness;

/// <summary>Keeps the lines, and the errors that no test has asked for yet.</summary>
public sealed class TestLog : ILogSink
{
    private readonly List<string> _lines = [];
    private readonly List<string> _errors = [];
    private readonly List<string> _tolerated = [];

    /// <summary>Every line of every level, in order.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_lines)
                return [.. _lines];
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (_lines)
        {
            _lines.Add(message);
            if (level == LogLevel.Error && !_tolerated.Exists(message.Contains))
                _errors.Add(message);
        }
    }

    /// <summary>From now on, errors that contain the text are no news.</summary>
    public void Tolerate(string text) => _tolerated.Add(text);

    /// <summary>Without a network the configuration's download keeps failing.</summary>
    public void TolerateBeingOffline() => _tolerated.AddRange("[GET] Fail to async connect", "[ConfigLoadController::Loading] Error");

    /// <summary>Hands over the errors so far, which then count as expected.</summary>
    public List<string> TakeErrors()
    {
        lock (_lines)
        {
            var errors = _errors.ToList();
            _errors.Clear();
            return errors;
        }
    }

    public void Clear()
    {
        lock (_lines)
            _lines.Clear();
    }
}
