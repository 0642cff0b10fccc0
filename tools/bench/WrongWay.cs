using System.CommandLine;
using Harness;
using Harness.Racing;

namespace Bench;

/// <summary>
/// Laps on every track along the middle, inside and wide lines, backwards nose first and the right way round: how much
/// of the backward distance the wrong-way warning covers, and how often it comes on a car that drives the right way.
/// </summary>
internal static class WrongWay
{
    public static Command Command()
    {
        var laps = new Option<int>("--laps")
        {
            Description = "How many laps to drive each way on each line of each track.",
            DefaultValueFactory = _ => 1,
        };
        var seed = new Option<int>("--seed") { Description = "The first lap's seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("wrong-way", "Drives every track and line backwards and forwards, and watches the wrong-way warning.")
        {
            laps,
            seed,
        };
        command.SetAction(given => Run(given.GetValue(laps), given.GetValue(seed)));
        return command;
    }

    private static void Run(int laps, int seed)
    {
        var (worstShare, falseWarnings, notRound) = (1f, 0, 0);
        foreach (var (map, plan) in RaceTracks.All)
        {
            var (against, warned, falses) = (0f, 0f, 0);
            foreach (var (line, isBackwards) in WrongWayLap.Lines.SelectMany(line => new[] { (line, true), (line, false) }))
            {
                for (var lap = 0; lap < laps; lap++)
                {
                    using var game = TestGame.Launch(seed: seed++);
                    var driven = WrongWayLap.Drive(game, map, line, isBackwards);
                    (against, warned) = (against + driven.DrivenAgainst, warned + driven.WarnedAgainst);
                    (falses, notRound) = (falses + driven.FalseWarnings.Count, notRound + (driven.GotRound ? 0 : 1));
                    foreach (var distance in driven.FalseWarnings)
                        Console.WriteLine(FormattableString.Invariant($"{plan.SceneName}, {line}: false warning at {distance:0}"));
                }
            }

            var share = against > 0 ? warned / against : 1;
            worstShare = MathF.Min(worstShare, share);
            falseWarnings += falses;
            Console.WriteLine(FormattableString.Invariant(
                $"track={plan.SceneName} backwards_driven={against:0} backwards_warned={100 * share:0.0}% false_warnings={falses}"));
        }

        Console.WriteLine(FormattableString.Invariant(
            $"laps_not_round={notRound} backwards_warned={100 * worstShare:0.0}% false_warnings={falseWarnings}"));
    }
}
