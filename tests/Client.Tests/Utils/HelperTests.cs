/*
 * Checks pausing, periodic calls, unit conversion and copying under a parent. The tests that need
 * a scene make their own TestApp, and the periodic one lets its clock run. Pausable serves both as
 * a recorder of pause calls and as a host for periodic ones.
 */
using Client.Utils;
using Client.Utils.Helpers;

namespace Tests.Utils;

public class HelperTests
{
    [Fact]
    public void A_pause_reaches_what_is_live_in_every_scene_and_nothing_that_comes_later()
    {
        using var app = new TestApp();
        var (live, lasting, asleep) = (app.Add(new Pausable()), app.Add(new Pausable()), app.Add(new Pausable()).Inactive());
        lasting.Owner.KeepAcrossScenes();

        PauseController.Pause();
        asleep.Owner.IsActive = true;
        PauseController.UnPause();

        // The third was inactive during Pause, so waking it adds no P, yet UnPause reaches it.
        Assert.Equal(("PU", "PU", "U"), (live.Calls, lasting.Calls, asleep.Calls));
    }

    [Fact]
    public void Periodic_calls_come_before_or_after_the_delay_and_end_with_their_host()
    {
        using var app = new TestApp();
        var host = app.Add(new Pausable());
        var (before, after) = (0, 0);
        host.PreInvokePeriodically(() => before++, 1);
        host.PastInvokePeriodically(() => after++, 1);
        Assert.Equal((1, 0), (before, after));

        app.RunSeconds(2.5);
        host.Owner.Destroy();
        app.RunSeconds(2);

        // By 2.5 s the first has run at 0, 1 and 2 s, the second at 1 and 2 s. The two seconds
        // after Destroy add nothing.
        Assert.Equal((3, 2), (before, after));
    }

    [Theory]
    [InlineData(UnitsSystem.Metric, "1000 m, 1 km, 36 kph, 100 kph")]
    [InlineData(UnitsSystem.Imperial, "1093.61 yd, 0.62 mi, 22.37 mph, 62.14 mph")]
    public void Distances_and_speeds_convert_with_their_units(UnitsSystem system, string shown)
    {
        (float Value, string UnitKey)[] converted =
        [
            UnitsConverters.MToM(system, 1000), UnitsConverters.MToKm(system, 1000),
            UnitsConverters.MpsToKph(system, 10), UnitsConverters.KphToKph(system, 100),
        ];
        // Invariant formatting keeps the decimal point in any culture. 10 m/s is 10 · 3.6 = 36
        // kph, or 22.37 mph.
        var texts = converted.Select(pair => FormattableString.Invariant($"{pair.Value:0.##} {pair.UnitKey.Replace("ui.units.", "")}"));
        Assert.Equal(shown, string.Join(", ", texts));
    }

    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 1)]
    public void A_copy_under_a_parent_keeps_its_local_or_its_world_position(bool worldPositionStays, float x)
    {
        using var app = new TestApp();
        var parent = app.Add(new SceneObject("Parent") { LocalPosition = new Vector3(10, 0, 0) });
        var template = new Template<SceneObject>(() => new SceneObject("Copy") { LocalPosition = Vector3.UnitX });

        // Position is in world space: a kept local x of 1 under a parent at 10 gives 11, a kept
        // world position gives 1.
        Assert.Equal(x, InstantiateHelper.Instantiate(template, parent, worldPositionStays).Position.X);
    }

    private sealed class Pausable : SceneComponent, IPausable
    {
        public string Calls { get; private set; } = "";

        public void Pause() => Calls += "P";

        public void UnPause() => Calls += "U";
    }
}
