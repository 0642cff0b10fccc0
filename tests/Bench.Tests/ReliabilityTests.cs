/*
 * Runs the kill, monkey, escape and growth benches briefly and fails on whatever they put in their
 * list of faults.
 */
using Bench.Reliability.Escaping;
using Bench.Reliability.Growing;
using Bench.Reliability.Killing;
using Bench.Reliability.Monkeying;
using Client.UI.Windows.Core;

namespace Tests;

/// <summary>A short run of the benchmarks that look for faults; ./bench runs them at length.</summary>
public sealed class ReliabilityTests
{
    [Fact]
    public void A_killed_game_leaves_a_save_that_adds_up() => Assert.Empty(Kill.Run(runs: 4).Faults);

    [Fact]
    public void Random_play_gets_around_without_an_error_or_a_dead_end()
    {
        // The seed is fixed so that a failing run can be repeated.
        using var monkey = new Monkey(seed: 1);

        Assert.Empty(monkey.Run(steps: 3000).Faults);
        // The first set is the least that must be visited; other windows may appear too. Without
        // it, play stuck in one window would pass as faultless.
        Assert.Superset(new HashSet<WindowType> { WindowType.Shop, WindowType.Reward, WindowType.Pause }, monkey.Windows.ToHashSet());
    }

    [Fact]
    public void Hostile_driving_leaves_no_car_outside_the_walls() => Assert.Empty(Escape.Run(laps: 8, seed: 3).Faults);

    [Fact]
    public void Races_leave_nothing_behind() => Assert.Empty(Growth.Run(races: 3).Faults);
}
