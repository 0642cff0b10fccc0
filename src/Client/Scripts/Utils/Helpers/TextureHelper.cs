using Twin = Orvane.Utils.TextureHelper;

namespace Client.Utils.Helpers;

public static class TextureHelper
{
    /// <summary>One attempt; a failure completes with no picture.</summary>
    public static IEnumerator DownloadTexture(string link, Action<Texture?>? completed) => Twin.TryDownload(link, completed);

    /// <summary>A picture has its own size; the given one is that of the blank texture that stands in for an empty text.</summary>
    public static Texture ConvertStringToTexture(string text, int width, int height) =>
        text.Length == 0 ? new Texture(width, height) { IsPointFiltered = true } : Twin.ConvertStringToTexture(text);

    public static string ConvertTextureToString(Texture texture) => Twin.ConvertTextureToString(texture);
}
