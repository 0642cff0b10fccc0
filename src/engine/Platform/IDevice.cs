namespace Engine.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string Id { get; }

    /// <summary>The English name of the user's language, such as "Ukrainian".</summary>
    string Language { get; }

    string AppVersion { get; }

    string OperatingSystem { get; }

    string DataFolder { get; }

    string CacheFolder { get; }

    bool IsMobile { get; }

    bool HasAccelerometer { get; }

    /// <summary>The development environment: test adapters, gizmos and the settings that only it reads.</summary>
    bool IsDevelopment { get; }

    /// <summary>Opens an http or https address in the browser; anything else is ignored.</summary>
    void OpenLink(string link);

    void CopyToClipboard(string text);
}
