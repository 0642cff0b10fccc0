/*
 * Starts the game from the command line and turns the outcome into an exit code. CommandLine.Run
 * gets Play as a callback; Play loads the settings, claims the data folder and sets up the log,
 * then PlayOn opens the save and runs the host. Refusals travel as LaunchException: one thrown
 * before the log exists goes straight to the caller, a later one is logged on its way.
 */
using Content;
using Desktop;
using Desktop.Machine;
using Desktop.Services;

Terminal.UseParentConsole();
return CommandLine.Run(args, Play, Console.Error, RefusalBox.IsWanted(Attachment.OfStandardError()) ? RefusalBox.Show : null);

static int Play(LaunchOptions options)
{
    var settings = options.LoadSettings();
    var time = TimeProvider.System;
    // Claimed before the log is made: a second copy is refused here, before its first log line
    // could move the running copy's file aside. Disposal runs in reverse, so the lock is released
    // last.
    using var folder = new DataFolder(options.DataPath);
    using var log = new LogFile(folder.LogPath, time, options.EchoesLog ? Console.Out : null);
    try
    {
        return PlayOn(options, settings, time, folder, log);
    }
    catch (LaunchException refusal)
    {
        log.Write(LogLevel.Error, $"The game cannot start: {refusal.Message}");
        throw;
    }
}

static int PlayOn(LaunchOptions options, BuildSettings settings, TimeProvider time, DataFolder folder, LogFile log)
{
    using var store = OpenSave(folder.SavePath, log, time);
    using var http = new NetworkHttp();
    var device = new DesktopDevice
    {
        Id = folder.LoadDeviceId(log),
        DataFolder = folder.Root,
        IsMobile = options.IsTouch,
        IsDevelopment = settings.IsDevelopment,
    };

    var surroundings = new Surroundings(time, device, store, http, log)
    {
        Services = StandIns.For(settings),
    };
    using var host = new GameHost(surroundings, _ => GameContent.Launch(settings));
    // Raised on a system thread, so BringForward is called from outside the thread that is in Run.
    folder.AnotherCopyStarted += host.BringForward;
    var exitCode = host.Run();
    if (exitCode != 0)
        Console.Error.WriteLine(log.LastError is { } cause
            ? $"Zumbra Race stopped on an error: {cause} The log has more: {folder.LogPath}"
            : $"Zumbra Race stopped on an error. The log says why: {folder.LogPath}");
    return exitCode;
}

static SqliteStore OpenSave(string path, LogFile log, TimeProvider time)
{
    try
    {
        return new SqliteStore(path, log, time);
    }
    catch (SaveInUseException inUse)
    {
        throw new LaunchException($"{inUse.Message} Close that program, then start the game again.");
    }
}
