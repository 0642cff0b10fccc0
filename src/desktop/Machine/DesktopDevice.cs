/*
 * Answers the game's questions about the machine and carries out its requests to open a link or
 * fill the clipboard. The creator supplies identity, folder and mode through required properties;
 * the rest comes from the runtime and SDL.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Desktop.Machine;

/// <summary>The computer that the game runs on. It may pose as a phone, but it never tilts.</summary>
internal sealed class DesktopDevice : IDevice
{
    public required string Id { get; init; }

    public required string DataFolder { get; init; }

    public required bool IsMobile { get; init; }

    public required bool IsDevelopment { get; init; }

    /// <summary>
    /// Looked up at the first read and then kept, so a language changed while the game runs goes
    /// unnoticed.
    /// </summary>
    public string Language => field ??= UserLanguage.Find();

    public string AppVersion { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string CacheFolder => Path.Combine(DataFolder, "cache");

    public bool HasAccelerometer => false;

    public void OpenLink(string link)
    {
        if (!WebAddress.TryParse(link, out var address))
            Log.Warning($"Not opened, as it is no http or https link: {link}");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser did not open {address.AbsoluteUri}: {SDL_GetError()}");
    }

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);
}
