namespace Desktop.Machine;

/// <summary>
/// The folder with the save file, the log and the device id, held by one process at a time. It may be unwritable: the
/// game is then played without saving.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? _lock;
    private readonly ForwardCall? _calls;

    /// <exception cref="LaunchException">
    /// Another copy of the game holds the folder, and is asked to bring its window forward; or the path is a file's.
    /// </exception>
    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        if (File.Exists(Root))
            throw new LaunchException($"The data folder is a file: {Root}");

        try
        {
            Directory.CreateDirectory(Root);
            _lock = new FileStream(Path.Combine(Root, "running.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (HeldElsewhere.Contains(failure.HResult))
        {
            ForwardCall.Send(Root);
            throw new LaunchException($"Zumbra Race is already running on {Root}");
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // The store reports the disk's state when it first has something to save.
        }

        if (_lock is not null)
            _calls = new ForwardCall(Root, () => AnotherCopyStarted?.Invoke());
    }

    /// <summary>Another copy of the game was started on this folder, and refused. Raised on a thread of the system's.</summary>
    public event Action? AnotherCopyStarted;

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "ZumbraRace");

    public string Root { get; }

    public string SavePath => Path.Combine(Root, "save.db");

    public string LogPath => Path.Combine(Root, "game.log");

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>A random id, made on the first run. Where it cannot be kept it holds for this run only.</summary>
    public string LoadDeviceId(ILogSink log)
    {
        var path = Path.Combine(Root, "device-id");
        var id = Guid.NewGuid();
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                id = kept;
            else
                File.WriteAllText(path, id.ToString("N"));
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            log.Write(LogLevel.Warning, $"The device id cannot be kept: {failure.Message}");
        }

        return id.ToString("N");
    }

    public void Dispose()
    {
        _calls?.Dispose();
        _lock?.Dispose();
    }
}
