using System.Globalization;
using System.Text;

namespace Desktop.Machine;

/// <summary>
/// The log on disk, unbuffered so that a crash loses nothing. A new run, or a full file, starts a new file and keeps the
/// one before as "*.previous.log".
/// </summary>
/// <param name="echo">Gets every line too.</param>
internal sealed class LogFile(string path, TimeProvider time, TextWriter? echo = null) : ILogSink, IDisposable
{
    public const int LargestBytes = 1 << 20;

    private const int LongestMessage = 16_000;

    /// <summary>Enough for any line of a stack; a stored or served text quoted whole would flood the file.</summary>
    private const int LongestLine = 1_000;

    private readonly Lock _gate = new();
    private readonly string _path = path;
    private readonly TimeProvider _time = time;
    private readonly TextWriter? _echo = echo;
    private const int LongestSummary = 300;

    private FileStream? _file;

    /// <summary>The first line of the last error, cut short, for the terminal.</summary>
    public string? LastError { get; private set; }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            LastError = Summary(message);

        var line = string.Create(
            CultureInfo.InvariantCulture, $"{_time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{level}] {Bounded(message)}\n");
        lock (_gate)
        {
            try
            {
                _echo?.Write(line);
                Append(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
            {
                // There is nowhere left to report this; the next line tries again.
            }
        }
    }

    /// <summary>
    /// Each line cut to <see cref="LongestLine"/>, and the whole to about <see cref="LongestMessage"/>, saying what was left out.
    /// </summary>
    private static string Bounded(string message)
    {
        if (message.Length <= LongestLine)
            return message;

        var (bounded, leftOut) = (new StringBuilder(), 0);
        foreach (var line in message.AsSpan().EnumerateLines())
        {
            if (bounded.Length >= LongestMessage)
            {
                leftOut++;
                continue;
            }

            if (bounded.Length > 0)
                bounded.Append('\n');
            bounded.Append(line[..Math.Min(line.Length, LongestLine)]);
            if (line.Length > LongestLine)
                bounded.Append(CultureInfo.InvariantCulture, $"… ({line.Length - LongestLine} more characters)");
        }

        if (leftOut > 0)
            bounded.Append(CultureInfo.InvariantCulture, $"\n… ({leftOut} more lines)");
        return bounded.ToString();
    }

    private static string Summary(string message)
    {
        var line = message.AsSpan().TrimStart();
        line = line[..(line.IndexOfAny('\r', '\n') is >= 0 and var end ? end : line.Length)].TrimEnd();
        return line.Length > LongestSummary ? $"{line[..LongestSummary]}…" : line.ToString();
    }

    public void Dispose()
    {
        lock (_gate)
            Close();
    }

    private void Append(byte[] line)
    {
        if (_file?.Position + line.Length > LargestBytes)
            Close();
        _file ??= StartFile();
        _file.Write(line);
    }

    private FileStream StartFile()
    {
        if (File.Exists(_path))
            File.Move(_path, Path.ChangeExtension(_path, "previous.log"), overwrite: true);
        return new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
