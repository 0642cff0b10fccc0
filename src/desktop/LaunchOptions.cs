using System.Text.Json;
using Content;
using Content.Catalogs;
using Desktop.Machine;
using Ventrix.Core;

namespace Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataPath, bool EchoesLog, bool IsTouch, string? SettingsPath, string? Server)
{
    /// <summary>Far more than any settings file needs; it keeps a device or an endless file from filling the memory.</summary>
    public const int LargestSettingsBytes = 64 * 1024;

    /// <summary>How long a pipe or a device may take to give the settings, as one that nothing writes to never does.</summary>
    public TimeSpan PipePatience { get; init; } = TimeSpan.FromSeconds(3);

    /// <exception cref="LaunchException">The settings file or the server's address is unusable.</exception>
    public BuildSettings LoadSettings()
    {
        var settings = SettingsPath is null ? new BuildSettings() : Check(Read(SettingsPath), SettingsPath);
        if (Server is null)
            return settings;

        return WebAddress.TryParse(Server, out var address)
            ? settings with { ServerAddress = address.AbsoluteUri.TrimEnd('/') + "/" }
            : throw new LaunchException($"--server needs an http or https address, not '{Server}'.");
    }

    /// <summary>Refuses what would only stop the game later, with the cause in the log.</summary>
    private static BuildSettings Check(BuildSettings settings, string path)
    {
        if (settings.AspHost is < 1 or > 4)
            throw new LaunchException($"The settings file {path} sets AspHost to {settings.AspHost}; it must be 1, 2, 3 or 4.");
        if (!Sheets.HasTable(settings.Store))
        {
            var served = string.Join(", ", Enum.GetValues<Store>().Where(Sheets.HasTable));
            throw new LaunchException(
                $"The settings file {path} sets Store to {settings.Store}, which has no catalog; these have one: {served}.");
        }

        return settings;
    }

    private BuildSettings Read(string path)
    {
        try
        {
            return BuildSettings.FromJson(ReadBounded(path));
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsDiskFailure(failure))
        {
            throw new LaunchException($"The settings file {path} cannot be used: {failure.Message}");
        }
    }

    /// <summary>
    /// A file on a disk is read at once, however busy the machine is. A pipe or a device is read aside, so that one that is never
    /// written to cannot hold the start for ever.
    /// </summary>
    private string ReadBounded(string path)
    {
        if (IsOnDisk(path))
            return ReadWhole(path);

        var reading = Task.Run(() => ReadWhole(path));
        if (Task.WaitAny([reading], PipePatience) < 0)
        {
            var seconds = PipePatience.TotalSeconds;
            throw new LaunchException($"The settings file {path} gave nothing in {seconds:0} seconds: is it a pipe with no writer?");
        }

        return reading.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Whether the path, after its links, is a file with bytes on a disk. The runtime tells of a file's kind only whether it is a
    /// folder or a link, but pipes and devices have no length, and an empty file has nothing to be waited for either way.
    /// </summary>
    private static bool IsOnDisk(string path)
    {
        var named = new FileInfo(path);
        return (named.ResolveLinkTarget(returnFinalTarget: true) ?? named) is FileInfo { Exists: true, Length: > 0 };
    }

    private static string ReadWhole(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        var bytes = new byte[LargestSettingsBytes + 1];
        var length = 0;
        for (int read; length < bytes.Length && (read = file.Read(bytes, length, bytes.Length - length)) > 0;)
            length += read;
        if (length > LargestSettingsBytes)
            throw new LaunchException($"The settings file {path} is larger than {LargestSettingsBytes / 1024} KiB.");

        using var text = new StreamReader(new MemoryStream(bytes, 0, length), detectEncodingFromByteOrderMarks: true);
        return text.ReadToEnd();
    }
}
