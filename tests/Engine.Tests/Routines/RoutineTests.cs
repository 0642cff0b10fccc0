/*
 * Checks at which point of a frame routines go on, and how they end. Steps and Guarded write to
 * the diary around their waits, so the order of the entries is the order of execution, and
 * AssertDiary compares what has been added since the last check. The shared host writes to a list
 * of its own, which keeps its callbacks out of the diary.
 */
namespace Tests.Routines;

public sealed class RoutineTests : DiaryTests
{
    private readonly Probe _host;

    public RoutineTests() => _host = Game.Add(new Probe("host", []));

    [Fact]
    public void A_routine_starts_at_once_and_nesting_costs_no_frame()
    {
        _host.StartRoutine(Steps("a", Steps("inner", [null]), Steps("empty")));
        AssertDiary("a.0 inner.0");

        Game.RunFrames();
        // One frame ends the wait of inner, and the rest follows within it: a goes on, runs empty
        // through and finishes.
        AssertDiary("inner.1 a.1 empty.0 a.2");
    }

    [Fact]
    public void Waits_resume_at_their_points_of_the_frame()
    {
        Game.Add(Probed("probe", "start", probe => probe.StartRoutine(Steps("a", Wait.PhysicsStep, Wait.EndOfFrame, null))));

        Game.RunFrames(2);

        // The step wait ends right after the physics step, the end of frame after the late
        // callbacks, and the null in the next frame between frame and late.
        AssertDiary(
            "a.0 probe.step a.1 probe.frame probe.late a.2 probe.step probe.frame a.3 probe.late",
            only: ["0", "1", "2", "3", "step", "frame", "late"]);
    }

    [Fact]
    public void A_shared_wait_counts_for_each_routine_from_its_own_beginning()
    {
        var second = Wait.Seconds(1);
        var early = _host.StartRoutine(Steps("early", second));
        Game.RunSeconds(0.5);
        var late = _host.StartRoutine(Steps("late", second));

        // At 60 frames a second the half second above is 30 frames, so early needs 30 more: it
        // still runs after 29 and is done after the next. Late began halfway, so it has half its
        // second left although both hold the same wait object.
        Game.RunFrames(29);
        Assert.True(early.IsRunning);
        Game.RunFrames();
        Assert.Equal((false, true), (early.IsRunning, late.IsRunning));
    }

    [Fact]
    public void A_stall_counts_in_full_for_real_time_only()
    {
        var game = _host.StartRoutine(Steps("game", Wait.Seconds(1)));
        var real = _host.StartRoutine(Steps("real", Wait.RealSeconds(1)));

        Stall(seconds: 5);

        // The stall adds less than a second to game time, while real time gets all five.
        Assert.Equal((true, false), (game.IsRunning, real.IsRunning));
    }

    [Fact]
    public void A_routine_waits_for_a_condition_and_for_another_routine()
    {
        var isReady = false;
        // The inner call is an argument and runs first, so a.0 comes before b.0. Later b goes on
        // in the very frame in which a ends.
        _host.StartRoutine(Steps("b", _host.StartRoutine(Steps("a", Wait.Until(() => isReady)))));
        Game.RunFrames(5);
        AssertDiary("a.0 b.0");

        isReady = true;
        Game.RunFrames();
        AssertDiary("a.1 b.1");
    }

    [Theory]
    [InlineData("stop", true)]
    [InlineData("stop all", true)]
    [InlineData("blink", true)]
    [InlineData("destroy", true)]
    [InlineData("disable", false)]
    public void A_routine_that_is_ended_early_runs_its_finally_blocks_from_the_inside_out(string cause, bool ends)
    {
        var routine = _host.StartRoutine(Guarded("outer", Guarded("inner", Wait.Seconds(10))));

        // Building the table runs none of these actions; only the one picked by its key is called.
        new Dictionary<string, Action>
        {
            ["stop"] = routine.Stop,
            ["stop all"] = _host.StopAllRoutines,
            ["blink"] = () => _host.Inactive().Owner.IsActive = true,
            ["destroy"] = _host.Owner.Destroy,
            ["disable"] = () => _host.IsEnabled = false,
        }[cause]();
        // Destruction waits for a frame, so the outcome is checked only after some have run. A
        // wait of 10 seconds cannot end by itself in that time.
        Game.RunFrames(2);

        Assert.Equal(!ends, routine.IsRunning);
        AssertDiary(ends ? "inner.finally outer.finally" : "");
    }

    [Fact]
    public void A_failure_ends_its_own_routine_only()
    {
        // The exception comes from the condition while the routine is suspended at its yield, yet
        // the finally block has to run.
        _host.StartRoutine(Guarded("failing", Wait.Until(() => throw new InvalidOperationException("Broken"))));
        _host.StartRoutine(Steps("sound", null, null));

        Game.RunFrames(3);

        Assert.Contains("Broken", Assert.Single(Game.Log.TakeErrors()), StringComparison.Ordinal);
        AssertDiary("sound.0 sound.1 failing.finally sound.2");
    }

    /// <summary>
    /// The caller gets a routine that is not running, not an exception, and no step of its body is
    /// run.
    /// </summary>
    [Fact]
    public void A_routine_cannot_start_on_an_inactive_object()
    {
        Assert.False(_host.Inactive().StartRoutine(Steps("a")).IsRunning);

        Assert.Single(Game.Log.TakeErrors());
        AssertDiary("");
    }

    /// <summary>
    /// Entry 0 is written before the first wait and entry i + 1 after wait i. A single null has to
    /// be passed as [null], because a bare null would become the array itself.
    /// </summary>
    private IEnumerator Steps(string name, params object?[] waits)
    {
        Diary.Add($"{name}.0");
        for (var i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            Diary.Add($"{name}.{i + 1}");
        }
    }

    /// <summary>
    /// A suspended iterator runs its finally block only when it is disposed of, so that entry shows
    /// that the engine did so.
    /// </summary>
    private IEnumerator Guarded(string name, object wait)
    {
        try
        {
            yield return wait;
            Diary.Add($"{name}.done");
        }
        finally
        {
            Diary.Add($"{name}.finally");
        }
    }
}
