/*
 * Checks what the game's Android calls do on a desktop: looking up installed packages, sending
 * analytics events and sharing a picture. The tests set the state of a pretend phone in TestApp,
 * make the call, and read the answer, the saved file or the lines in the app's log.
 */
using Orvane.Analytics;
using Orvane.ButtonHelpers;
using Orvane.Utils;

namespace Tests.Services;

public class AndroidStandInTests
{
    [Fact]
    public void A_package_is_looked_up_anew_and_by_its_exact_name()
    {
        const int game = ApplicationsData.OwnGameId, unknown = -1;
        using var app = new TestApp();
        var package = ApplicationsData.PackageNames[game];

        // Two near misses, one in capitals and one with a suffix: a lookup that ignored case or
        // matched only the start would wrongly find the game.
        app.Phone = app.Phone with { InstalledPackages = [package.ToUpperInvariant(), package + ".demo"] };
        Assert.False(PackageChecker.IsPackageInstalled(game, force: false));

        // The same question is asked again after the list has changed, so an answer remembered
        // from before would fail.
        app.Phone = app.Phone with { InstalledPackages = ["other", package] };
        Assert.True(PackageChecker.IsPackageInstalled(game, force: false));
        // For an id that is not known, the answer follows force.
        Assert.False(PackageChecker.IsPackageInstalled(unknown, force: false));
        Assert.True(PackageChecker.IsPackageInstalled(unknown, force: true));
    }

    [Fact]
    public void Analytics_events_keep_each_value_with_its_key()
    {
        using var app = new TestApp();
        var analytics = new JavaAnalyticsAdapter();

        analytics.SendEvent("start");
        // An empty dictionary must log the same empty brackets as no dictionary at all.
        analytics.SendEvent("empty", new Dictionary<string, string>());
        analytics.SendEvent("race", new Dictionary<string, string> { ["map"] = "2", ["car"] = "7" });

        Assert.Equal(
            ["[Analytics] start()", "[Analytics] empty()", "[Analytics] race(map=2, car=7)"],
            app.Log.Lines.Where(line => line.StartsWith("[Analytics]", StringComparison.Ordinal)));
    }

    [Fact]
    public void Sharing_saves_the_picture_and_offers_it_through_the_file_provider()
    {
        using var folder = new TempFolder();
        // The cache folder does not exist yet, so sharing has to create it before it can save.
        using var app = new TestApp(device: new TestDevice { CacheFolder = folder.PathOf("not made yet") });
        var picture = new Texture(3, 2).Paint(canvas => canvas.Clear(SkiaSharp.SKColors.Red));

        ShareHelper.Share(picture, "Title", "Look!");
        var saved = Texture.Decode(File.ReadAllBytes(Path.Combine(app.Device.CacheFolder, "shared_image.png")));

        // PNG loses nothing, so the pixels must match exactly.
        Assert.Equal(picture.Pixels, saved!.Pixels);
        Assert.Equal(
            "[ShareSheet] 'Title': setAction(android.intent.action.SEND) putExtra(android.intent.extra.TEXT, Look!) "
            + "putExtra(android.intent.extra.STREAM, content://com.orvane.zumbrarace.fileprovider/shared_image.png) "
            + "setType(image/png) addFlags(1)",
            Assert.Single(app.Log.Lines));
    }
}
