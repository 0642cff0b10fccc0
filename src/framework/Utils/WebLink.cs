using System.Diagnostics.CodeAnalysis;
using Engine.Platform;

namespace Orvane.Utils;

/// <summary>An address from a server is used only when it is a web address: it must never name a local file or start a program.</summary>
public static class WebLink
{
    public static bool IsValid([NotNullWhen(true)] string? link) => WebAddress.TryParse(link, out _);

    public static void Open(string? link)
    {
        if (IsValid(link))
            ApplicationHelper.OpenLink(link);
    }

    /// <summary>Calls back only when a picture has arrived, with as much of it as is kept.</summary>
    public static IEnumerator DownloadPicture(string? link, PictureFit fit, Action<Texture> arrived)
    {
        if (IsValid(link))
            yield return TextureHelper.DownloadTexture(link, picture => arrived(fit.Fitted(picture)), failed: null);
    }
}
