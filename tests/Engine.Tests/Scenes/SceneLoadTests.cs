/*
 * Checks what a scene load destroys, spares and makes, and when. A test registers a builder under
 * a name and asks for the load, which happens in the next frame, where the builder fills the new
 * scene. Objects kept across scenes outlive a load but not a relaunch.
 */
namespace Tests.Scenes;

public sealed class SceneLoadTests : DiaryTests
{
    private Stage Stage => Game.App.Stage;

    [Fact]
    public void A_load_replaces_the_scene_at_the_next_frame_and_spares_what_lasts()
    {
        Stage.Register("Next", scene =>
        {
            scene.Add(Probed("a"));
            scene.Add(Probed("b"));
        });
        Stage.SceneLoaded += scene => Diary.Add($"{scene.Name}.loaded");
        // The kept object starts as a child of old and must leave it, or it would be destroyed
        // along with its parent.
        Game.Add(Probed("old").Holding(Probed("kept"))).Children[0].KeepAcrossScenes();
        Game.RunFrames();
        Diary.Clear();

        var load = Stage.Load("Next");
        Assert.False(load.IsDone);
        Game.RunFrames();

        Assert.Equal((true, "Next"), (load.IsDone, Stage.Active.Name));
        // The old scene is gone before the new one wakes, and SceneLoaded comes after enabling but
        // before the first start.
        AssertDiary(
            "old.disabled old.destroyed a.wake b.wake a.enabled b.enabled Next.loaded a.start b.start kept.frame a.frame b.frame",
            only: ["disabled", "destroyed", "wake", "enabled", "loaded", "start", "frame"]);
    }

    [Fact]
    public void An_added_scene_leaves_the_active_one_alone_and_goes_with_it()
    {
        foreach (var name in new[] { "Main", "Extra", "Next" })
            Stage.Register(name, scene => scene.Add(Probed(name)));

        Stage.Load("Main");
        // Both loads are asked for before either has happened, so they must run in this order for
        // Extra to join Main.
        Stage.Load("Extra", isAdditive: true);
        Game.RunFrames();
        Assert.Equal("Main", Stage.Active.Name);
        Assert.Equal(["Main", "Extra"], Stage.FindAll<Probe>().Select(probe => probe.Owner.Name));

        Stage.Load("Next");
        Game.RunFrames();
        AssertDiary("Main.destroyed Extra.destroyed", only: "destroyed");
    }

    [Fact]
    public void What_a_waking_scene_makes_belongs_to_it()
    {
        var template = new Template<SceneObject>(() => Probed("made"));
        // Create is given no scene, so the object has to land in the one that is waking. The
        // second load destroys it and makes another.
        Stage.Register("Main", scene => scene.Add(Probed("maker", "wake", _ => template.Create())));

        Stage.Load("Main");
        Game.RunFrames();
        Stage.Load("Main");
        Game.RunFrames();

        AssertDiary("made.wake made.frame made.destroyed made.wake made.frame", only: ["made.wake", "made.frame", "made.destroyed"]);
    }

    [Fact]
    public void A_relaunch_destroys_everything_and_keeps_no_shared_state()
    {
        Game.Add(Probed("a"));
        Game.Add(Probed("kept")).KeepAcrossScenes();
        App.Shared<List<int>>().Add(1);

        Game.Restart();

        AssertDiary("a.destroyed kept.destroyed", only: "destroyed");
        Assert.Empty(App.Shared<List<int>>());
    }
}
