using System.Diagnostics.CodeAnalysis;
using Dal.Core;
using Dal.Transport;
using Ventrix.Core;

namespace Dal;

/// <summary>Who the client is and where its backend lives. Reading a value before it was written fails, the news kit id excepted.</summary>
public static class Settings
{
    private static string? _webHost;
    private static long? _newsKit;
    private static Store? _store;
    private static Language? _language;
    private static short? _gameType;
    private static string? _deviceId;

    /// <summary>Lets the console logger write.</summary>
    public static bool IsDebug { get; set; }

    /// <summary>Hands every request to <see cref="WebController.ExternalRequestToServer"/>.</summary>
    public static bool UseCustomTransport { get; set; }

    public static ILogger Logger { get; private set; } = new ConsoleLogger();

    public static string DeviceId
    {
        get => NotBlank(_deviceId, Logger.Error, "No DeviceId in DAL");
        set => _deviceId = NotBlank(value, Logger.Error, "Not correct value for DeviceId");
    }

    /// <summary>Routes are appended to it directly, so it ends with a slash.</summary>
    public static string WebHost
    {
        get => NotBlank(_webHost, Logger.Info, "WebHost in DAL is NULL or Empty");
        set
        {
            _webHost = NotBlank(value, Logger.Info, "Value (from set) WebHost DAL is NULL or Empty");
            Logger.Info("WebHost in DAL changed on " + value);
        }
    }

    public static bool HasWebHost => _webHost is not null;

    /// <summary>The id that the backend gave this device; 0 while there is none.</summary>
    public static long NewsKit
    {
        get
        {
            if (_newsKit is null)
                Logger.Error("Not exists newsKit");
            return _newsKit ?? 0;
        }
        set => _newsKit = value;
    }

    public static Store MyStore
    {
        get => _store ?? throw Missing("No store in DAL (Possible not yet init)");
        set => _store = value;
    }

    public static Language MyLanguage
    {
        get => _language ?? throw Missing("No language in DAL (Possible not yet init)");
        set => _language = value;
    }

    /// <summary>This game's id on the backend.</summary>
    public static short MyGameType
    {
        get => _gameType ?? throw Missing("No game in DAL (Possible not yet init)");
        set => _gameType = value;
    }

    public static void SetCustomLogger(ILogger logger) => Logger = logger;

    /// <summary>Puts the library back as a new process finds it, for a host that starts anew within one process.</summary>
    public static void Reset()
    {
        (_webHost, _newsKit, _store, _language, _gameType, _deviceId) = (null, null, null, null, null, null);
        IsDebug = UseCustomTransport = false;
        Logger = new ConsoleLogger();
        WebController.ExternalRequestToServer = null;
    }

    private static string NotBlank(string? text, Action<string> log, string complaint)
    {
        if (!string.IsNullOrWhiteSpace(text))
            return text;

        log(complaint);
        throw Missing(complaint);
    }

    [SuppressMessage("Usage", "CA2201", Justification = "The library's contract reports a missing setting as a null reference.")]
    private static NullReferenceException Missing(string message) => new(message);
}
