/*
 * Checks that the timer calls an observer once its time has passed, and that it ticks five times a
 * second. Each test adds a timer to a simulated app, attaches observers and moves time on by
 * frames.
 */
using Client.Others;

namespace Tests.Others;

public class GlobalTimerTests
{
    [Fact]
    public void Due_observers_fire_once_in_the_order_of_attaching_and_a_failing_one_stops_nobody()
    {
        using var app = new TestApp();
        var timer = app.Add(new GlobalTimer());
        List<string> fired = [];
        var due = Clock.LocalNow.AddHours(1);
        var first = new GlobalTimerObserver(due, () => fired.Add("first"));
        var detached = new GlobalTimerObserver(due, () => fired.Add("detached"));
        // The one attached twice must fire once, and neither the missing callback nor the throwing
        // one may keep "last" from its turn.
        GlobalTimerObserver[] observers =
        [
            first, first, detached, new(due, null), new(due, () => throw new InvalidOperationException("broken")),
            new(due.AddMinutes(-1), () => timer.Attach(new(due, () => fired.Add("attached meanwhile")))),
            new(due, () => fired.Add("last")),
        ];
        Array.ForEach(observers, timer.Attach);
        timer.Detach(detached);
        app.RunSeconds(1);
        Assert.Empty(fired);

        app.Time.Advance(TimeSpan.FromHours(1));
        app.RunFrames();
        Assert.Equal(["first", "last"], fired);

        // The observer attached from within a callback was already due, yet it waits for a later
        // tick.
        app.RunSeconds(1);
        Assert.Equal(["first", "last", "attached meanwhile"], fired);
        Assert.Contains("broken", Assert.Single(app.Log.TakeErrors()));
    }

    [Fact]
    public void It_ticks_five_times_a_second_and_a_time_must_have_passed_to_be_due()
    {
        using var app = new TestApp();
        var timer = app.Add(new GlobalTimer());
        // Starting at -1 keeps an observer that never fired apart from one that fired before the
        // first tick.
        var (ticks, firedAtTick) = (0, -1);
        timer.Tick += () => ticks++;
        timer.Attach(new GlobalTimerObserver(Clock.LocalNow + TestApp.FrameTime, () => firedAtTick = ticks));

        app.RunSeconds(2);

        Assert.Equal((10, 1), (ticks, firedAtTick));
    }
}
