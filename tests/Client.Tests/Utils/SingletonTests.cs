/*
 * Checks two kinds of singleton: a component that claims its place on waking and an asset read
 * through its path. The nested classes are the subjects, the assets with a path in their
 * attribute. Loading another scene frees the component's place, and restarting the app frees the
 * asset's.
 */
using Client.Utils.Attributes;
using Client.Utils.Singletons;

namespace Tests.Utils;

public class SingletonTests
{
    [Fact]
    public void The_first_component_to_wake_is_the_instance_until_its_scene_goes()
    {
        using var app = new TestApp();
        var (first, second) = (app.Add(new Placed()), app.Add(new Placed()));
        app.RunFrames();
        Assert.Same(first, Placed.Instance);
        // The later component is destroyed with its object, and its OnAwake does not run.
        Assert.Equal((true, false, false), (first.HasWoken, second.HasWoken, second.Owner.Exists));

        var next = new Placed();
        app.App.Stage.Register("Next", scene => scene.Add(new SceneObject("Next").With(next)));
        app.App.Stage.Load("Next");
        app.RunFrames();
        Assert.Same(next, Placed.Instance);
    }

    [Fact]
    public void An_asset_is_loaded_once_by_its_path_and_a_missing_one_has_its_defaults()
    {
        using var app = new TestApp();
        Assert.Same(Tuning.Instance, Tuning.Instance);
        Assert.Equal(7, Tuning.Instance.Value);
        // Three reads leave one pair of lines, so the default made after the failed load is kept.
        Assert.Equal(
            ["[Tuning::LoadAsset] Tuning.v2.asset load fail", "[Tuning::CreateAsset] Tuning.v2.asset creation success"], app.Log.Lines);

        app.Restart();
        // The key is the path after Resources/, cut at the first dot, so .v2.asset goes whole.
        // Without the restart the instance with 7 would still be held.
        app.App.Resources.Register("References/Tuning", () => new Tuning { Value = 8 });
        Assert.Equal(8, Tuning.Instance.Value);
    }

    [Fact]
    public void An_asset_outside_the_resources_is_refused_at_every_read()
    {
        using var app = new TestApp();
        Assert.Null(Stray.Instance);
        Assert.Null(Stray.Instance);
        // A refusal is not remembered: two reads log two errors.
        Assert.Equal(Enumerable.Repeat("[Stray::LoadAsset] Resources folder in path required", 2), app.Log.TakeErrors());
    }

    private sealed class Placed : SingletonComponent<Placed>
    {
        public bool HasWoken { get; private set; }

        protected override void OnAwake() => HasWoken = true;
    }

    [Asset("Assets/Resources/References/Tuning.v2.asset")]
    private sealed class Tuning : SingletonAsset<Tuning>
    {
        public int Value { get; init; } = 7;
    }

    [Asset("Assets/Stray.asset")]
    private sealed class Stray : SingletonAsset<Stray>;
}
