/*
 * Runs tweens in a simulated game and compares positions with values worked out by hand. Slide
 * makes a linear move of the one target, the Game from the base class advances the time, and X
 * reads where the target stands. Callbacks write to the Diary, whose content AssertDiary compares,
 * so a missing or repeated call shows.
 */
using Engine.Tweening;

namespace Tests.Tweening;

public sealed class TweenTests : DiaryTests
{
    private readonly SceneObject _target;

    public TweenTests() => _target = Game.Add(new SceneObject("target"));

    /// <summary>
    /// Rounded to hundredths to absorb the small errors of adding up frames. The check for an exact
    /// landing reads LocalPosition itself.
    /// </summary>
    private float X => MathF.Round(_target.LocalPosition.X, 2);

    [Fact]
    public void A_tween_can_be_paused_lands_exactly_and_completes_once()
    {
        var tween = Slide(to: 10, seconds: 1).Then(() => Diary.Add("done"));
        Game.RunSeconds(0.5);
        tween.Pause();
        Game.RunSeconds(5);
        Assert.Equal(5, X);

        tween.Resume();
        // Only half a second was left, so the surplus also shows that the tween neither overshoots
        // nor completes again.
        Game.RunSeconds(1);
        Assert.Equal(10, _target.LocalPosition.X);
        AssertDiary("done");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_that_is_killed_or_loses_its_target_stays_where_it_is_and_never_completes(bool isKilled)
    {
        var tween = Slide(to: 10, seconds: 1).Then(() => Diary.Add("done"));
        Game.RunSeconds(0.5);

        (isKilled ? tween.Kill : (Action)_target.Destroy)();
        Game.RunSeconds(1);

        // The slide moves 10 a second, so the upper bound allows 0.02 seconds beyond the half
        // second.
        Assert.InRange(X, 5, 5.2f);
        Assert.False(tween.IsUnderWay);
        AssertDiary("");
    }

    /// <summary>
    /// The first case restarts halfway, the second after the tween has completed.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(2)]
    public void A_restart_plays_the_same_way_again_at_the_same_speed(double afterSeconds)
    {
        var tween = Slide(to: 10, seconds: 1);
        Game.RunSeconds(afterSeconds);

        tween.Restart();
        Assert.Equal(0, X);
        Game.RunSeconds(0.2);
        Assert.Equal(2, X);
    }

    [Fact]
    public void Back_and_forth_goes_on_without_end()
    {
        Slide(to: 10, seconds: 1).BackAndForth();

        Game.RunSeconds(5.2);

        // After five legs of a second each the target is at 10 and on its way back: 0.2 seconds
        // later it stands at 10 - 2 = 8.
        Assert.Equal(8, X);
    }

    [Fact]
    public void A_sequence_starts_each_step_from_the_last_and_carries_time_over()
    {
        Tween.Sequence(_target)
            .Add(Slide(to: 10, seconds: 1))
            .Call(() => Diary.Add($"at{X}"))
            .Delay(1)
            .Add(Slide(to: 20, seconds: 1))
            .OnRealTime();

        Stall(seconds: 2.5);

        // Of the 2.5 seconds, one goes to the first slide and one to the delay. The remaining half
        // carries the second slide from 10 halfway to 20.
        Assert.Equal(15, X);
        AssertDiary("at10");
    }

    [Fact]
    public void A_sequence_killed_by_its_own_callback_goes_no_further()
    {
        var sequence = Tween.Sequence(_target);
        // The kill runs while the sequence is working through its steps, so neither the next step
        // nor the completion may follow.
        sequence.Call(sequence.Kill).Call(() => Diary.Add("next")).Then(() => Diary.Add("done"));

        Game.RunFrames(2);

        AssertDiary("");
    }

    [Fact]
    public void A_punch_swings_both_ways_and_comes_back_to_rest()
    {
        _target.LocalScale = new Vector3(2);
        _target.JoltScale(Vector3.One, seconds: 0.5f, swingRate: 10, rebound: 0.5f);
        var scales = new List<float>();

        for (var frame = 0; frame < 40; frame++)
        {
            Game.RunFrames();
            scales.Add(_target.LocalScale.X);
        }

        Assert.InRange(scales.Max(), 2.5f, 3);
        Assert.InRange(scales.Min(), 1.5f, 1.9f);
        // Compared exactly, so the jolt must put back the scale of 2 it started from and leave no
        // remainder.
        Assert.Equal(2, scales[^1]);
    }

    [Fact]
    public void A_failing_tween_is_logged_once_and_spares_the_others()
    {
        // Made first, so its exception on an update could hold up the slide that follows. The
        // single error shows that it does not throw again on later frames.
        Tween.Over(_target, 1, _ => throw new InvalidOperationException("Broken"));
        Slide(to: 10, seconds: 1);

        Game.RunSeconds(1);

        Assert.Single(Game.Log.TakeErrors());
        Assert.Equal(10, X);
    }

    /// <summary>
    /// Linear easing makes the position proportional to the time, which lets the tests state it:
    /// 0.2 seconds of a slide from 0 to 10 give 2.
    /// </summary>
    private ValueTween Slide(float to, float seconds) => _target.MoveTo(new Vector3(to, 0, 0), seconds).Eased(Ease.Linear);
}
