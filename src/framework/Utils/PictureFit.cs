namespace Orvane.Utils;

/// <summary>
/// How much of a picture from the server is kept: twice the size, in layout units, that the screens draw it at, so that it stays
/// sharp in a window of twice the layout's size, and at most so many bytes as a PNG, as the save keeps it for every game listed.
/// </summary>
/// <param name="Drawn">The largest that the screens draw it, in layout units.</param>
public sealed record PictureFit(Vector2 Drawn, int LargestPngBytes)
{
    /// <summary>A hundred games' icons then take some 6 MiB of the save at most, in Base64.</summary>
    public static PictureFit GameIcon { get; } = new(new Vector2(100), 48 * 1024);

    public static PictureFit NewsButtonIcon { get; } = new(new Vector2(48), 16 * 1024);

    /// <summary>The news window draws a picture at its own size, in layout units, down to fit this.</summary>
    public static PictureFit NewsPicture { get; } = new(new Vector2(800, 340), 512 * 1024);

    /// <summary>Pixels kept for each layout unit drawn.</summary>
    private const int Sharpness = 2;

    /// <summary>The picture, scaled down to fit, and further while its PNG takes more bytes than allowed, as a noisy one does.</summary>
    public Texture Fitted(Texture picture)
    {
        var fitted = picture.ScaledToFit((int)(Drawn.X * Sharpness), (int)(Drawn.Y * Sharpness));
        for (var bytes = fitted.EncodePng().Length; bytes > LargestPngBytes && fitted.Width * fitted.Height > 1;)
        {
            var shrink = Math.Sqrt((double)LargestPngBytes / bytes) * 0.95;
            fitted = fitted.ScaledToFit((int)(fitted.Width * shrink), (int)(fitted.Height * shrink));
            bytes = fitted.EncodePng().Length;
        }

        return fitted;
    }
}
