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

    private readonly Lock _gate = new();
    private readonly string _path = path;
    private readonly TimeProvider _time = time;
    private readonly TextWriter? _echo = echo;
    private FileStream? _file;

    public void Write(LogLevel level, string message)
    {
        var shown = message.AsSpan(0, Math.Min(message.Length, LongestMessage));
        var line = string.Create(CultureInfo.InvariantCulture, $"{_time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{level}] {shown}\n");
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
