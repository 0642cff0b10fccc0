using Engine.Platform;
using Orvane.Configs;
using Orvane.DesignPatterns.Routines;

namespace Orvane.Utils;

public static class TextureHelper
{
    private const int Attempts = 10;
    private const float PauseSeconds = 5;

    /// <summary>A picture refused for its size is not asked for again: the server would send the same.</summary>
    public static IEnumerator DownloadTexture(string link, Action<Texture>? completed, Action? failed)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var download = new Download();
            yield return Attempt(link, download);
            if (download.Texture is { } texture)
            {
                completed?.Invoke(texture);
                yield break;
            }

            if (download.IsRefused)
                break;
            yield return Yielders.WaitForSeconds(PauseSeconds);
        }

        failed?.Invoke();
    }

    /// <summary>One attempt. An answer that is no picture, or too large a picture, is a failure: it is logged and gives null.</summary>
    public static IEnumerator TryDownload(string link, Action<Texture?>? completed)
    {
        var download = new Download();
        yield return Attempt(link, download);
        completed?.Invoke(download.Texture);
    }

    /// <summary>Whether Base64 text may hold a stored picture within the size allowed; it is not decoded.</summary>
    public static bool IsWithinSize(string text) => text.Length / 4L * 3 <= LargestStoredBytes;

    /// <exception cref="FormatException">The text is not a picture in Base64, or too large a picture.</exception>
    public static Texture ConvertStringToTexture(string text)
    {
        if (!IsWithinSize(text))
            throw new FormatException($"The stored picture of {text.Length} characters is larger than allowed.");

        var file = Convert.FromBase64String(text);
        var refusal = RefusalOf(file, LargestStoredBytes);
        var texture = (refusal is null ? Texture.Decode(file) : throw new FormatException($"The stored {refusal}"))
            ?? throw new FormatException("The text holds no picture.");
        texture.IsPointFiltered = true;
        return texture;
    }

    /// <summary>A downloaded picture is stored as a PNG, which can be larger than the file it came in, up to four bytes a pixel.</summary>
    private static long LargestStoredBytes =>
        GameSettings.Instance.LargestPictureBytes + 4L * GameSettings.Instance.LargestPicturePixels;

    public static string ConvertTextureToString(Texture texture) => Convert.ToBase64String(texture.EncodePng());

    private static IEnumerator Attempt(string link, Download download)
    {
        using var request = App.Current.Http.Get(link);
        yield return request;
        if (request.Result != HttpResult.Success)
        {
            Log.Info($"[TextureHelper::DownloadTexture] {request.Error} {link}");
        }
        else if (RefusalOf(request.Body, GameSettings.Instance.LargestPictureBytes) is { } refusal)
        {
            download.IsRefused = true;
            Log.Warning($"[TextureHelper::DownloadTexture] The {refusal}, so it is neither shown nor stored. {link}");
        }
        else if ((download.Texture = Texture.Decode(request.Body)) is null)
        {
            Log.Info($"[TextureHelper::DownloadTexture] The answer is not a picture. {link}");
        }
    }

    /// <summary>Read from the file's size and header alone, because decoding a huge picture holds the frame and fills the memory.</summary>
    /// <returns>Why the picture is too large, or null.</returns>
    private static string? RefusalOf(byte[] file, long largestBytes)
    {
        var settings = GameSettings.Instance;
        if (file.Length > largestBytes)
            return $"picture of {file.Length} bytes is larger than the {largestBytes} allowed";

        return Texture.SizeOf(file) is var (width, height) && (long)width * height > settings.LargestPicturePixels
            ? $"picture of {width}×{height} pixels is larger than the {settings.LargestPicturePixels} pixels allowed"
            : null;
    }

    private sealed class Download
    {
        public Texture? Texture { get; set; }

        public bool IsRefused { get; set; }
    }
}
