/*
 * Checks the order and number of the callbacks that components get, from waking to destruction,
 * also when they change the tree or throw in the middle of one. Probes write each callback to the
 * diary and may then act on it. A test puts them into the running game, moves it on by frames and
 * compares the diary, often through a filter that keeps only the callbacks in question.
 */
namespace Tests.Scenes;

public sealed class LifeCycleTests : DiaryTests
{
    [Fact]
    public void A_tree_sleeps_until_it_is_in_a_scene_and_then_goes_through_each_stage_together()
    {
        var tree = Probed("a").Holding(Probed("b"), Probed("hidden").Inactive());
        Game.RunFrames();
        AssertDiary("");

        Game.Add(tree);
        // All wake before the first is enabled, so in OnEnabled a component can count on the
        // others being awake. The inactive child gets neither call.
        AssertDiary("a.wake b.wake a.enabled b.enabled");

        Game.RunFrames();
        AssertDiary("a.start b.start a.step b.step a.frame b.frame a.late b.late");

        tree.Destroy();
        // Destroy only marks the tree; the object stays present until the next frame carries it
        // out.
        Assert.True(tree.IsPresent());
        Game.RunFrames();
        AssertDiary("a.disabled b.disabled a.destroyed b.destroyed", only: ["disabled", "destroyed"]);
        Assert.DoesNotContain(tree.Children, child => child.IsPresent() || child.Get<Probe>().IsPresent());
    }

    /// <summary>
    /// With 0 frames the object goes off and on between two frames, and must still get one disabled
    /// and one enabled, with no second start.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_component_switched_off_and_on_neither_starts_again_nor_is_called_twice(int framesOff)
    {
        var parent = Game.Add(new SceneObject("parent").Holding(Probed("a")));
        Game.RunFrames();
        Diary.Clear();

        parent.IsActive = false;
        Game.RunFrames(framesOff);
        parent.IsActive = true;
        Game.RunFrames();

        AssertDiary("a.disabled a.enabled a.step a.frame a.late");
    }

    [Fact]
    public void A_component_made_during_a_frame_starts_before_it_is_called()
    {
        Game.Add(Probed("a", "step", probe => probe.Owner.Holding(Probed("b"))));

        Game.RunFrames();

        // The physics step is under way when b is made, so b misses it but starts in time for the
        // same frame's OnFrame.
        AssertDiary("a.start a.step b.start a.frame b.frame", only: ["start", "step", "frame"]);
    }

    [Fact]
    public void An_object_that_gives_up_as_it_wakes_never_starts()
    {
        Game.Add(Probed("doomed", "wake", probe => probe.Owner.Destroy()));
        Game.Add(Probed("shy", "wake", probe => probe.Owner.IsActive = false));

        Game.RunFrames(2);

        // The filter leaves out doomed.enabled, so that call is neither required nor forbidden.
        AssertDiary("doomed.destroyed", only: ["start", "frame", "destroyed", "shy.enabled"]);
    }

    [Fact]
    public void Children_that_leave_as_they_wake_do_not_make_their_siblings_miss_it()
    {
        // Keeping a takes it out of root while the children are still being woken, so a loop over
        // the live list could skip b. The frames are sorted below, as their order does not matter
        // here.
        Game.Add(new SceneObject("root").Holding(Probed("a", "wake", probe => probe.Owner.KeepAcrossScenes()), Probed("b")));

        Game.RunFrames();

        Assert.Equal(["a.frame", "b.frame"], Diary.Where(entry => entry.EndsWith("frame", StringComparison.Ordinal)).Order());
    }

    /// <summary>
    /// A probe wakes and starts once but gets two frames, hence the counts. It writes its entry
    /// before it throws, so a.frame shows up even when that callback fails.
    /// </summary>
    [Theory]
    [InlineData("wake", 1)]
    [InlineData("start", 1)]
    [InlineData("frame", 2)]
    public void A_failing_callback_is_logged_and_ends_only_itself(string callback, int failures)
    {
        Game.Add(Probed("a", callback, _ => throw new InvalidOperationException("Broken")).Holding(Probed("b")));

        Game.RunFrames(2);

        Assert.Equal(failures, Game.Log.TakeErrors().Count(error => error.Contains("Broken", StringComparison.Ordinal)));
        AssertDiary("a.frame b.frame a.frame b.frame", only: "frame");
    }

    [Theory]
    [InlineData(1 / 144.0, 60)]
    [InlineData(1 / 24.0, 60)]
    [InlineData(1, 6)]
    public void Physics_keeps_its_rate_at_any_frame_rate_but_does_not_catch_up_a_stall(double frameSeconds, int stepsPerSecond)
    {
        Game.Add(Probed("a"));

        for (var frame = 0; frame < Math.Round(10 / frameSeconds); frame++)
            Stall(frameSeconds);

        // Frames of a whole second get 6 steps each, a tenth of the full rate, and the rest of the
        // time is dropped. One step may be missing, because frame times add up with rounding
        // errors.
        Assert.InRange(Diary.Count(entry => entry == "a.step"), 10 * stepsPerSecond - 1, 10 * stepsPerSecond);
    }
}
