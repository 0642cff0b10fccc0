/*
 * Checks the toasts and the loading screen that lie over the scenes, and the scene loads
 * themselves. The constructor adds the overlays to the lasting part of the stage and registers two
 * empty scenes for the loads to name. The tests run frames, because toasts and fades take time,
 * and look up what is on the screen through ScreenSearch.
 */
using Client.UI;
using Client.Utils.Extensions;
using Client.Utils.Helpers;
using Content;
using Content.Screens;
using Engine.Interface;

namespace Tests.UI;

public sealed class OverlayTests : IDisposable
{
    private readonly TestApp _app = new();

    public OverlayTests()
    {
        Assets.Register(Translations.Settings);
        _app.App.Stage.Lasting.Add(Overlays.Create());
        _app.App.Stage.Register("Track", _ => { });
        _app.App.Stage.Register("Garage", _ => { });
        _app.RunFrames();
    }

    /// <summary>Null unless the toast is wholly on the screen.</summary>
    private static string? Toast => ScreenSearch.Shown("Toast")[0].ScreenArea.Max.Y <= 720 ? ScreenSearch.Texts("Toast")[0] : null;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Reading takes a tenth of a second per letter, so 25 letters get 2.5 seconds; 5 letters are
    /// raised to one second and 80 are cut to five.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(25, 2.5)]
    [InlineData(80, 5)]
    public void A_toast_stays_as_long_as_it_takes_to_read(int length, double seconds)
    {
        GlobalMessage.Instance.ShowQueued(new string('a', length));

        // The toast takes 0.3 seconds to come in before its reading time. The first look is 0.05
        // seconds before that time ends, the second 0.25 after it, when the toast is no longer
        // wholly on the screen.
        _app.RunSeconds(0.3 + seconds - 0.05);
        Assert.NotNull(Toast);
        _app.RunSeconds(0.3);
        Assert.Null(Toast);
    }

    [Fact]
    public void A_forced_toast_replaces_the_one_on_show_and_the_queue_follows_it()
    {
        var (toast, seen) = (GlobalMessage.Instance, new List<string?>());
        // The null and the blank text are passed over, so they never appear among the toasts seen.
        foreach (var text in (string?[])["first", null, "second", " ", "third"])
            toast.ShowQueued(text);

        for (var frame = 0; frame < 600; frame++)
        {
            // At this frame "first" is still on show, with "second" and "third" waiting behind it.
            if (frame == 30)
                toast.ShowForced("urgent");
            _app.RunFrames();
            seen.Add(Toast);
        }

        // OfType drops the frames without a toast, and Distinct keeps the first sighting of each
        // text in order.
        Assert.Equal(["first", "urgent", "second", "third"], seen.OfType<string>().Distinct());
        Assert.Null(Toast);
    }

    [Fact]
    public void A_load_takes_the_pointer_until_its_fade_has_ended_and_refuses_another()
    {
        var loading = GlobalSceneLoading.Instance;
        loading.LoadScene("Track", waitSeconds: 1);
        // The first load still has a tenth of its waiting second to go, so the second request
        // meets it under way.
        _app.RunSeconds(0.9);
        loading.LoadScene("Garage", waitSeconds: 0);

        Assert.Equal(["[GlobalSceneLoading::LoadSceneAsync] Prevented multiple scene loading"], _app.Log.TakeErrors());
        Assert.NotEmpty(ScreenSearch.Shown("Loading"));
        _app.RunUntil(() => ScreenSearch.Shown("Loading") is []);
        // The loading picture is gone while the fader still covers the screen, and until that has
        // cleared the load counts as running.
        Assert.True(loading.IsLoading);
        Assert.Equal(1, ScreenSearch.Shown("Fader")[0].Get<Picture>().Color.A, 0.15f);

        _app.RunUntil(() => !ScreenSearch.IsOverlaid);
        Assert.Equal((false, "Track"), (loading.IsLoading, _app.App.Stage.Active.Name));
    }

    [Theory]
    [InlineData("LoadSceneAsync")]
    [InlineData("LoadScene")]
    public void A_scene_that_the_game_lacks_is_refused_with_an_error_and_the_next_load_goes_ahead(string operation)
    {
        var loading = GlobalSceneLoading.Instance;
        // One case goes straight to the helper, the other through the loading screen; the error
        // names the operation that refused.
        if (operation == "LoadScene")
            SceneHelper.LoadScene("Nowhere", SceneLoadMode.Single);
        else
            loading.LoadScene("Nowhere", waitSeconds: 1);
        _app.RunFrames();

        Assert.Equal([$"[SceneHelper::{operation}] Scene 'Nowhere' not found!"], _app.Log.TakeErrors());
        // The refusal must leave nothing behind, since a load still marked as running would turn
        // the next one away.
        Assert.Equal((false, false, ""), (loading.IsLoading, ScreenSearch.IsOverlaid, _app.App.Stage.Active.Name));

        loading.LoadScene("Track", waitSeconds: 0);
        _app.RunUntil(() => !ScreenSearch.IsOverlaid);
        Assert.Equal((false, "Track"), (loading.IsLoading, _app.App.Stage.Active.Name));
    }

    [Theory]
    [InlineData(SceneLoadMode.Single, false)]
    [InlineData(SceneLoadMode.Additive, true)]
    public void A_load_is_logged_and_announced_before_it_happens(SceneLoadMode mode, bool keepsOthers)
    {
        // The resident lives in the scene that is active before the load, so a single load removes
        // it and an additive one keeps it.
        var (resident, announced) = (_app.Add(new SceneObject("Resident")), new List<(string, bool)>());
        // Notes whether the stage is loading at the moment of the announcement; false shows that
        // listeners hear of it first.
        SceneHelper.OnSceneLoading += name => announced.Add((name, _app.App.Stage.IsLoading));

        new SceneReference("Track").LoadScene(mode);
        _app.RunFrames();

        Assert.Equal([("Track", false)], announced);
        Assert.Contains($"[SceneHelper::LoadScene] Load scene 'Track', mode: '{mode}'", _app.Log.Lines);
        Assert.Equal(keepsOthers, resident.Exists);
    }
}
