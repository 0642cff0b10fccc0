/*
 * Puts one widget at a time into a TestApp, lets frames or simulated seconds pass, and checks what
 * it did to its rect, label, children or the log. xUnit builds the class anew for each case, so no
 * screen, clock or log is shared. The expected values hold only for the exact times run.
 */
using Client.Data;
using Client.UI;
using Content.Screens;
using Content.Theme;
using Engine.Interface;
using Orvane.UI;

namespace Tests.UI;

public sealed class WidgetTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(true, 2320)]
    [InlineData(false, 2360)]
    public void The_safe_area_keeps_clear_of_a_notch_and_is_measured_again_when_the_screen_turns(bool isSymmetric, float right)
    {
        var screen = _app.App.Screen;
        screen.Size = new Vector2(1000, 2400);
        var rect = _app.Add(Ui.Group().Carrying(new SafeArea(horizontalSymmetry: isSymmetric)));

        (screen.Size, screen.Unobscured) = (new Vector2(2400, 1000), new Area(new Vector2(80, 0), new Vector2(2360, 900)));
        _app.RunFrames();

        // Of 2400 across, 80 is covered on the left and 40 on the right; symmetry applies the
        // larger to both, so the right edge is 2400 - 80 = 2320. The height loses its 100 at both
        // ends either way.
        Assert.Equal(new Area(new Vector2(80f / 2400, 0.1f), new Vector2(right / 2400, 0.9f)), rect.Anchors);
    }

    [Fact]
    public void The_frame_counter_averages_one_interval_and_remembers_its_extremes()
    {
        var label = Ui.Body();
        _app.Add(label.With(new FpsCounter(label)));
        _app.RunSeconds(1);
        Assert.Equal(new Color(0, 1, 0), label.Color);

        for (var frame = 0; frame < 60; frame++)
        {
            _app.Time.Advance(TimeSpan.FromSeconds(1 / 44.5));
            _app.App.RunFrame();
        }

        // Max keeps 060 from the first second, while Avg holds none of it: the 60 slower frames
        // last about 1.35 s.
        Assert.Equal(("FPS: 045\nAvg: 045\nMin: 045\nMax: 060", Color.Hex(0xFFEB04)), (label.Text, label.Color));
    }

    [Fact]
    public void Rewards_pop_in_one_by_one_and_a_new_list_replaces_those_still_to_come()
    {
        var list = _app.Add(Ui.Rewards(100, 100, 20));
        WindowCatalog.Install();
        list.ShowRewardsDelayed([Coins(8), Coins(9)]);
        _app.RunSeconds(0.4);

        list.ShowRewardsDelayed([Coins(1), Coins(2), Coins(3)]);

        // The times add up: nothing at 0.25 s, the first reward by 0.4 s, then one more per 0.2 s.
        // An 8 or 9 left from the first list would show in the text.
        foreach (var (seconds, counts) in new[] { (0.25, ""), (0.15, "1"), (0.2, "12"), (0.2, "123"), (1, "123") })
        {
            _app.RunSeconds(seconds);
            Assert.Equal(counts, string.Concat(list.Owner.FindAll<Label>().Select(label => label.Text)));
        }

        Assert.All(list.Owner.Children, item => Assert.Equal(Vector3.One, item.LocalScale));

        static CommonReward Coins(int count) => new(ItemType.Currency, CurrencyType.Soft, count);
    }

    [Fact]
    public void A_pulse_never_loses_its_objects_own_scale()
    {
        var rect = Ui.Group();
        rect.LocalScale = new Vector3(2);
        var pulse = _app.Add(rect.With(new UIPulseEffectTween()));
        _app.RunSeconds(0.45);
        pulse.Play();
        _app.RunSeconds(0.5);
        // 1.8 is 0.9 of the object's own 2. A second Play that took the scale of mid-pulse as its
        // base would miss it.
        Assert.Equal(1.8f, rect.LocalScale.X, 0.02f);

        rect.IsActive = false;

        Assert.Equal(2, rect.LocalScale.X);
    }

    [Fact]
    public void A_splash_without_pictures_says_so()
    {
        var image = Ui.Image(null);

        _app.Add(image.With(new SplashScreenView(image, image.Rect())));

        Assert.Contains("Splash screens not found", Assert.Single(_app.Log.TakeErrors()));
    }
}
