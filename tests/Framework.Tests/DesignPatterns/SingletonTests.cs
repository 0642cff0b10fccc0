/*
 * Covers how singleton components and the settings resource come into being, and what their
 * Instance gives afterwards. Components are either added by a test or made from a registered
 * template when Instance is first read. The instances are static, so each test works inside its
 * own app, and the first one also restarts it to show that a destroyed singleton can return.
 */
using Orvane.Configs;
using Orvane.DesignPatterns.Attributes;
using Orvane.DesignPatterns.Singletons;
using Orvane.Utils;
using Ventrix.Core;

namespace Tests.DesignPatterns;

public class SingletonTests
{
    [Fact]
    public void Of_several_components_the_first_stays_and_once_destroyed_none_is_made_again()
    {
        using var app = new TestApp();
        Passing[] all = [app.Add(new Passing()), app.Add(new Passing()), app.Add(new Passing())];

        Assert.Same(all[0], Passing.Instance);
        app.RunFrames();
        // The extra components are gone only after a frame has run, and the two of them together
        // cause a single warning line.
        Assert.Equal([true, false, false], all.Select(component => component.Exists));
        Assert.Same(all[0], Passing.Instance);
        Assert.Single(app.Log.Lines, line => line.StartsWith("There is more than one instance", StringComparison.Ordinal));

        all[0].Owner.Destroy();
        app.RunFrames();
        // Reading Instance after the destruction gives null instead of making a new component;
        // only the restart below lifts that.
        Assert.Null(Passing.Instance);

        app.Restart();
        Assert.True(Passing.Instance.IsPresent());
    }

    [Fact]
    public void A_component_that_names_a_template_is_made_from_it_or_not_at_all()
    {
        using var app = new TestApp();
        // With no template registered the read gives null and logs one error naming the path. That
        // failure is not final, since the same property works once the template is registered.
        Assert.Null(FromTemplate.Instance);
        Assert.Contains("Things/Lamp", Assert.Single(app.Log.TakeErrors()));

        var lamp = new Template<SceneObject>(() => new SceneObject("").Holding(new SceneObject("Bulb")));
        app.App.Resources.Register("Things/Lamp", () => lamp);

        // The template's root has an empty name, yet the path begins with Things/Lamp, so the
        // instance is named after its resource.
        Assert.Equal("Things/Lamp/Bulb", FromTemplate.Instance!.Owner.Children[0].Path);
        Assert.Contains(FromTemplate.Instance.Owner, app.App.Stage.Lasting.Roots);
    }

    /// <summary>
    /// The label is version, bundle code and host joined by #. A null or empty bundle code is shown
    /// as 0, and of these stores only GamePush counts as offline.
    /// </summary>
    [Theory]
    [InlineData(Store.GooglePlay, false, null, "1.4.2#0#h:3")]
    [InlineData(Store.IOS, false, "", "1.4.2#0#h:3")]
    [InlineData(Store.GamePush, true, "57", "1.4.2#57#h:3")]
    public void The_build_settings_come_from_their_resource(Store store, bool isOffline, string? bundleCode, string label)
    {
        using var app = new TestApp(device: new TestDevice { AppVersion = "1.4.2" });
        app.App.Resources.Register("GameSettings", () => new GameSettings { Store = store, AspHost = 3 });
        GameSettings.Instance.SetBundleCode(bundleCode);

        Assert.Equal((isOffline, label), (DefineHelper.IsOffline, GameSettings.Instance.GetFullVersionName()));
        // Instance is read more than once, but a single load line shows that the asset is loaded
        // once and kept.
        Assert.Equal(["[GameSettings::LoadAsset] GameSettings load success"], app.Log.Lines);
    }

    private sealed class Passing : SingletonComponent<Passing>
    {
        protected override bool Persistent => false;
    }

    [Resource("Things/Lamp")]
    private sealed class FromTemplate : SingletonComponent<FromTemplate>
    {
        protected override bool Persistent => true;
    }
}
