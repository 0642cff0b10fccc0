/*
 * Builds a console command that drives simulated laps and prints how well the wrong-way warning
 * did. The command's action hands the two parsed options to the run, which launches a fresh game
 * for each lap and adds up the distances that the lap driver returns. Each track gets one summary
 * line, and the last line gives the lowest shares found on a single track beside the total counts.
 */
using System.CommandLine;
using Harness;
using Harness.Racing;

namespace Bench;

/// <summary>
/// Laps on every track along the middle, inside and wide lines, the right way round and the wrong way, nose first and in
/// reverse: how much of the backward distance the wrong-way warning covers, and how often it comes on a car that goes the
/// right way.
/// </summary>
internal static class WrongWay
{
    private static readonly WrongWayLap.Way[] Ways = [WrongWayLap.Way.Forwards, WrongWayLap.Way.Backwards, WrongWayLap.Way.Reversing];

    public static Command Command()
    {
        var laps = new Option<int>("--laps")
        {
            Description = "How many laps to drive each way on each line of each track.",
            DefaultValueFactory = _ => 1,
        };
        var seed = new Option<int>("--seed") { Description = "The first lap's seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("wrong-way", "Drives every track and line forwards, backwards and in reverse, and watches the wrong-way warning.")
        {
            laps,
            seed,
        };
        command.SetAction(given => Run(given.GetValue(laps), given.GetValue(seed)));
        return command;
    }

    private static void Run(int laps, int seed)
    {
        // The shares start at 1, the top of the scale, so that taking the minimum lets a track
        // only lower them.
        var (worstBackwards, worstReverse, falseWarnings, notRound) = (1f, 1f, 0, 0);
        foreach (var (map, plan) in RaceTracks.All)
        {
            var (against, warned, falses) = (new Dictionary<WrongWayLap.Way, float>(), new Dictionary<WrongWayLap.Way, float>(), 0);
            foreach (var (line, way) in WrongWayLap.Lines.SelectMany(line => Ways.Select(way => (line, way))))
            {
                for (var lap = 0; lap < laps; lap++)
                {
                    // The seed runs on across tracks, lines and ways, so reordering or adding any
                    // of them changes later laps' seeds. With seed 1 and two laps, the first way
                    // takes 1 and 2, the next 3 and 4.
                    using var game = TestGame.Launch(seed: seed++);
                    var driven = WrongWayLap.Drive(game, map, line, way);
                    // Distances are summed over lines and laps before dividing, so longer backward
                    // drives weigh more.
                    against[way] = against.GetValueOrDefault(way) + driven.DrivenAgainst;
                    warned[way] = warned.GetValueOrDefault(way) + driven.WarnedAgainst;
                    (falses, notRound) = (falses + driven.FalseWarnings.Count, notRound + (driven.GotRound ? 0 : 1));
                    foreach (var distance in driven.FalseWarnings)
                        Console.WriteLine(FormattableString.Invariant($"{plan.SceneName}, {line}, {way}: false warning at {distance:0}"));
                    if (!driven.GotRound)
                        Console.WriteLine($"{plan.SceneName}, {line}, {way}: not round");
                }
            }

            // Driving 200 against the track with 150 warned gives 0.75. Without backward distance,
            // as with zero laps, the share is 1, which avoids dividing by zero or reading a
            // missing key.
            float Share(WrongWayLap.Way way) => against.GetValueOrDefault(way) > 0 ? warned[way] / against[way] : 1;
            var (backwards, reverse) = (Share(WrongWayLap.Way.Backwards), Share(WrongWayLap.Way.Reversing));
            (worstBackwards, worstReverse) = (MathF.Min(worstBackwards, backwards), MathF.Min(worstReverse, reverse));
            falseWarnings += falses;
            Console.WriteLine(FormattableString.Invariant(
                $"track={plan.SceneName} backwards_warned={100 * backwards:0.0}% reverse_warned={100 * reverse:0.0}% false_warnings={falses}"));
        }

        Console.WriteLine(FormattableString.Invariant(
            $"laps_not_round={notRound} backwards_warned={100 * worstBackwards:0.0}% reverse_warned={100 * worstReverse:0.0}% false_warnings={falseWarnings}"));
    }
}
