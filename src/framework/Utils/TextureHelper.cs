using Engine.Platform;
using Orvane.DesignPatterns.Routines;

namespace Orvane.Utils;

public static class TextureHelper
{
    private const int Attempts = 10;
    private const float PauseSeconds = 5;

    public static IEnumerator DownloadTexture(string link, Action<Texture>? completed, Action? failed)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            Texture? texture = null;
            yield return TryDownload(link, result => texture = result);
            if (texture is not null)
            {
                completed?.Invoke(texture);
                yield break;
            }

            yield return Yielders.WaitForSeconds(PauseSeconds);
        }

        failed?.Invoke();
    }

    /// <summary>One attempt. An answer that is no picture is a failure: it is logged and gives null.</summary>
    public static IEnumerator TryDownload(string link, Action<Texture?>? completed)
    {
        using var request = App.Current.Http.Get(link);
        yield return request;
        var texture = request.Result == HttpResult.Success ? Texture.Decode(request.Body) : null;
        if (texture is null)
            Log.Info($"[TextureHelper::DownloadTexture] {request.Error ?? "The answer is not a picture."} {link}");
        completed?.Invoke(texture);
    }

    /// <exception cref="FormatException">The text is not a picture in Base64.</exception>
    public static Texture ConvertStringToTexture(string text)
    {
        var texture = Texture.Decode(Convert.FromBase64String(text)) ?? throw new FormatException("The text holds no picture.");
        texture.IsPointFiltered = true;
        return texture;
    }

    public static string ConvertTextureToString(Texture texture) => Convert.ToBase64String(texture.EncodePng());
}
