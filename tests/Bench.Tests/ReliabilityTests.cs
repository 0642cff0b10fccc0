using Bench.Reliability.Growing;
using Bench.Reliability.Killing;
using Bench.Reliability.Monkeying;
using Client.UI.Windows.Core;

namespace Tests;

/// <summary>A short run of the benchmarks that look for faults; ./bench runs them at length.</summary>
public sealed class ReliabilityTests
{
    [Fact]
    public void AKilledGameLeavesASaveThatAddsUp() => Assert.Empty(Kill.Run(runs: 4).Faults);

    [Fact]
    public void RandomPlayGetsAroundWithoutAnErrorOrADeadEnd()
    {
        using var monkey = new Monkey(seed: 1);

        Assert.Empty(monkey.Run(steps: 3000).Faults);
        Assert.Superset(new HashSet<WindowType> { WindowType.Shop, WindowType.Reward, WindowType.Pause }, monkey.Windows.ToHashSet());
    }

    [Fact]
    public void RacesLeaveNothingBehind() => Assert.Empty(Growth.Run(races: 3).Faults);
}
