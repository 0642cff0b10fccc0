/*
 * Runs callback waits, routines and awaited waits against a simulated app whose frames and clock
 * the tests move by hand. Each test starts its waits on a host component or in async code,
 * advances the app, then checks which callbacks ran and in what order. Nothing fires until the app
 * is run, so everything set up before the run starts from the same point.
 */
using Orvane.DesignPatterns.Routines;

namespace Tests.DesignPatterns;

public class RoutineHelperTests
{
    [Fact]
    public void Each_wait_calls_back_at_its_own_point_of_the_frame_unless_its_host_has_gone()
    {
        using var app = new TestApp();
        var (host, doomed) = (app.Add(new Host()), app.Add(new Host()));
        List<string> calls = [];
        // The waits are registered in a different order from the expected one, so the result shows
        // the frame's own order. The until wait needs "end" in the list and the while wait needs
        // "until", which chains the last two.
        host.WaitEndOfFrame(() => calls.Add("end"));
        host.WaitUpdate(() => calls.Add("frame"));
        host.WaitFixedUpdate(() => calls.Add("physics"));
        host.WaitUntil(() => calls.Contains("end"), () => calls.Add("until"));
        host.WaitWhile(() => !calls.Contains("until"), () => calls.Add("while"));
        // The wait is far shorter than the second that is run, so only the destroyed owner can
        // keep "doomed" out of the list.
        doomed.WaitForSeconds(0.1f, () => calls.Add("doomed"));
        doomed.Owner.Destroy();
        Assert.Empty(calls);

        app.RunSeconds(1);

        Assert.Equal(["physics", "frame", "end", "until", "while"], calls);
    }

    [Fact]
    public void A_stall_counts_for_real_time_only_and_a_shared_wait_keeps_each_routines_own_start()
    {
        using var app = new TestApp();
        var host = app.Add(new Host());
        List<string> calls = [];
        host.WaitForSeconds(1, () => calls.Add("first"));
        host.WaitForSecondsRealtime(1, () => calls.Add("real"));
        // Moves the clock without running a frame. The real-time wait is over after these 5
        // seconds, but the scaled one still needs its second of run time: "first" gets 0.5 + 0.7 =
        // 1.2 seconds and fires, "second" gets only 0.7 and does not.
        app.Time.Advance(TimeSpan.FromSeconds(5));
        app.RunSeconds(0.5);
        host.WaitForSeconds(1, () => calls.Add("second"));

        app.RunSeconds(0.7);

        Assert.Equal(["real", "first"], calls);
    }

    [Fact]
    public void Asynchronous_code_awaits_waits_and_routines_across_a_scene_load()
    {
        using var app = new TestApp();
        app.App.Stage.Register("Next", _ => { });
        var work = Work();
        app.App.Stage.Load("Next");
        // The container refuses this call and logs StopRefusal, so the wait inside Work survives
        // both the scene load and the stop. It is still pending after 0.9 seconds and done by 1.1.
        RoutineContainer.Instance!.StopAllRoutines();

        app.RunSeconds(0.9);
        Assert.False(work.IsCompleted);
        app.RunSeconds(0.2);

        Assert.True(work.IsCompletedSuccessfully);
        Assert.Equal([RoutineContainer.StopRefusal], app.Log.TakeErrors());

        static async Task Work()
        {
            await Array.Empty<object>().GetEnumerator();
            await default(WaitForNextFrame);
            await Wait.Seconds(1);
        }
    }

    [Fact]
    public void A_failed_task_fails_the_routine_that_waits_and_a_cancelled_one_lets_it_go_on()
    {
        using var app = new TestApp();
        var host = app.Add(new Host());
        List<string> finished = [];
        // The faulted task logs its exception and ends its routine before the name is added. The
        // cancelled one resumes after the yield, and the pending one is still waiting after three
        // frames.
        host.StartRoutine(Await(Task.FromException(new IOException("disk")), "failed"));
        host.StartRoutine(Await(Task.FromCanceled(new CancellationToken(canceled: true)), "cancelled"));
        host.StartRoutine(Await(new TaskCompletionSource().Task, "pending"));

        app.RunFrames(3);

        Assert.Equal(["cancelled"], finished);
        Assert.Contains("disk", Assert.Single(app.Log.TakeErrors()));

        IEnumerator Await(Task task, string name)
        {
            yield return task.AsRoutine();
            finished.Add(name);
        }
    }

    private sealed class Host : SceneComponent;
}
