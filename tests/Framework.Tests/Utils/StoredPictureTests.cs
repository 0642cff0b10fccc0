using Orvane.Utils;

namespace Tests.Utils;

public sealed class StoredPictureTests
{
    /// <summary>
    /// A picture small enough to download is stored as a PNG, which for a photograph is larger than the file it came in;
    /// the stored copy must still read back.
    /// </summary>
    [Fact]
    public void A_picture_that_passed_as_a_download_reads_back_from_the_save_although_its_png_is_larger()
    {
        using var app = new TestApp();
        var noise = new Texture(1024, 256);
        new Random(5).NextBytes(noise.Pixels);
        for (var alpha = 3; alpha < noise.Pixels.Length; alpha += 4)
            noise.Pixels[alpha] = 255;

        var stored = TextureHelper.ConvertTextureToString(noise);
        Assert.True(stored.Length / 4 * 3 > Orvane.Configs.GameSettings.DefaultLargestPictureBytes, "the PNG should be the larger");

        var read = TextureHelper.ConvertStringToTexture(stored);
        Assert.Equal((1024, 256), (read.Width, read.Height));
    }

    [Fact]
    public void A_stored_picture_with_more_pixels_than_allowed_is_refused()
    {
        using var app = new TestApp();
        var stored = TextureHelper.ConvertTextureToString(new Texture(2048, 1024));

        Assert.Throws<FormatException>(() => TextureHelper.ConvertStringToTexture(stored));
    }
}
