using System.Text.Json;
using Client.Orvane;
using SkiaSharp;
using Tests.Rig;

namespace Tests;

/// <summary>Pictures from the server are kept no larger than the screens draw them, and the save holds only so much of them.</summary>
public sealed class StoredPictureTests(RealServer server) : OnlineTest(server)
{
    private const int Listed = 100;
    private const int LargestSave = 16 << 20;

    /// <summary>Noise, as large as the server may send it: a photograph would shrink less, and a drawing far more, as a PNG.</summary>
    private static readonly Lazy<byte[]> Noise = new(() => NoisyJpeg(1024, 512));

    /// <summary>No larger than an icon is kept, but a hundred of it, as PNG files, would take some 20 MB.</summary>
    private static readonly Lazy<byte[]> IconOfNoise = new(() => NoisyJpeg(200, 200));

    /// <summary>Few bytes, as a drawing is, but many pixels.</summary>
    private static readonly Lazy<byte[]> Plain = new(() => new Texture(1024, 512).Paint(canvas => canvas.Clear(SKColors.Teal)).EncodePng());

    [Fact]
    public void A_hundred_games_with_large_noisy_icons_leave_a_small_save_and_icons_the_size_they_are_drawn()
    {
        using var folder = new TempFolder();
        using var noisy = ServerOfNoise(folder);

        Launch(noisy).RunUntil(() => Shows("Lobby_1/OurGames") && Shows("Lobby_1/News"), withinSeconds: 60);
        var stored = Save.Keys.Sum(key => (long)(Save.GetString(key)?.Length ?? 0));
        var games = Save.GetString("last_games")!.Length;
        using (noisy)
            Game.Relaunch().RunSeconds(3.5);

        Assert.InRange(stored, 0, LargestSave);
        Assert.InRange(games, 0, LargestSave / 2);
        Assert.Equal(Listed, EntryPoint.SyncData.OurGames.Icons.Count);
        Assert.All(EntryPoint.SyncData.OurGames.Icons.Values, icon => Assert.InRange(Math.Max(icon.Width, icon.Height), 64, 200));
        Assert.InRange(EntryPoint.SyncData.CrossPromo.PromoTexture!.Width, 400, 1024);
        Assert.InRange(EntryPoint.SyncData.CrossPromo.ButtonTexture!.Width, 32, 96);
        Game.Log.Tolerate("Fail to async connect");
        Game.Log.Tolerate("[ConfigLoadController::Loading] Error");
    }

    [Fact]
    public void Only_the_promotion_shown_keeps_its_pictures_in_the_save()
    {
        Launch();
        Install(Skies);
        Game.Relaunch();

        Assert.Equal((short?)2, EntryPoint.SyncData.CrossPromo.CurrentPromo?.Id);
        Assert.Equal(
            ["button_picture_link_v1_2", "button_picture_v1_2", "promo_picture_link_v1_2", "promo_picture_v1_2"],
            Save.Keys.Where(key => key.Contains("picture", StringComparison.Ordinal)).Order());
    }

    /// <summary>The real server, listing a hundred games beside its promotions, with every picture of them noise.</summary>
    private static RealServer ServerOfNoise(TempFolder folder)
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "data");
        foreach (var path in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = folder.PathOf(Path.GetRelativePath(shipped, path));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(path, copy);
            if (path.EndsWith(".png", StringComparison.Ordinal))
                File.WriteAllBytes(copy, Noise.Value);
        }

        File.WriteAllBytes(folder.PathOf("pictures/square.png"), IconOfNoise.Value);
        File.WriteAllBytes(folder.PathOf("pictures/plain.png"), Plain.Value);
        string[] icons = ["square.png", "orbiloo-icon.png", "plain.png"];
        var games = Enumerable.Range(1001, Listed).Select(id => new
        {
            Id = id,
            LastUpdate = "2026-03-01T10:00:00",
            Link = $"https://store.orvane.example/game-{id}",
            Icon = icons[id % icons.Length],
            Name = new { English = $"Game {id}" },
            Description = new { English = "Noise." },
        });
        File.WriteAllText(folder.PathOf("games.json"), JsonSerializer.Serialize(games));
        return RealServer.With("--data", folder.Root);
    }

    private static byte[] NoisyJpeg(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        new Random(7).NextBytes(pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = 0xFF;
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        for (var quality = 90; ; quality -= 5)
        {
            using var file = image.Encode(SKEncodedImageFormat.Jpeg, quality);
            if (file.Size <= 216 * 1024)
                return file.ToArray();
        }
    }
}
