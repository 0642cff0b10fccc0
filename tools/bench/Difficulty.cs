using System.CommandLine;
using Client.Gameplay.Car;
using Client.Utils;
using Content.Tracks;
using Harness;
using Harness.Racing;

namespace Bench;

/// <summary>
/// Races the scripted driving styles against the computer cars: how often each wins, when the winner takes the lead, and
/// whether the computer cars race one another.
/// </summary>
internal static class Difficulty
{
    /// <summary>Of the race's expected time.</summary>
    private const float TimeLimit = 2;

    /// <summary>Once this many rivals are home, the player can no longer reach the podium and the race is not driven on.</summary>
    private const int PodiumPlaces = 3;

    private static readonly int[] CarsTried = [1, 8];
    private static readonly int[] LevelsTried = [1, 5];

    public static Command Command()
    {
        var races = new Option<int>("--races") { Description = "How many races to run in each style.", DefaultValueFactory = _ => 36 };
        var seed = new Option<int>("--seed") { Description = "The first race's seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("difficulty", "Counts the places that each scripted driving style reaches.") { races, seed };
        command.SetAction(given => Run(given.GetValue(races), given.GetValue(seed)));
        return command;
    }

    private static readonly DrivingStyle[] StylesTried =
        [DrivingStyle.CleanWithNitro, DrivingStyle.Clean, DrivingStyle.ThrottleOnly, DrivingStyle.WallRiding];

    private static void Run(int races, int seed)
    {
        var results = new Dictionary<DrivingStyle, List<Result>>();
        foreach (var style in StylesTried)
            results[style] = [.. Enumerable.Range(0, races).Select(index => Race(style, index, seed + index))];

        var withNitro = results[DrivingStyle.CleanWithNitro];
        var wins = withNitro.Where(result => result.Place == 1).ToList();
        var leadLap = wins.Count > 0 ? wins.Average(result => result.LeadLap) : 0;
        var clean = results[DrivingStyle.Clean];
        var podiums = clean.Count(result => result.Place <= PodiumPlaces);
        var cleanWins = clean.Count(result => result.Place == 1);
        var throttleBest = results[DrivingStyle.ThrottleOnly].Min(result => result.Place);
        var wallBest = results[DrivingStyle.WallRiding].Min(result => result.Place);
        var all = results.Values.SelectMany(style => style).ToList();
        var (overtakes, reordered) = (all.Average(result => result.RivalPasses), all.Count(result => result.RivalsReordered));
        Console.WriteLine(FormattableString.Invariant($"clean_nitro_wins={Share(wins.Count, races)} lead_taken_lap={leadLap:0.00} ")
            + FormattableString.Invariant($"clean_podiums={Share(podiums, races)} clean_wins={Share(cleanWins, races)} ")
            + FormattableString.Invariant($"throttle_best={throttleBest} wall_best={wallBest} ")
            + FormattableString.Invariant($"rival_overtakes={overtakes:0.00} rivals_reordered={Share(reordered, all.Count)}"));
    }

    private static string Share(int count, int races) => FormattableString.Invariant($"{100.0 * count / Math.Max(races, 1):0}%");

    private static Result Race(DrivingStyle style, int index, int seed)
    {
        var maps = TrackList.ById.Keys.ToList();
        var map = maps[index % maps.Count];
        var car = CarsTried[index / maps.Count % CarsTried.Length];
        var level = LevelsTried[index / maps.Count / CarsTried.Length % LevelsTried.Length];

        using var game = TestGame.Launch(seed: seed);
        var race = TestRace.Start(game, map, car, level);
        var player = race.ProgressOf(race.Player);
        var leadLap = float.NaN;
        var wasLeading = false;
        var rivals = new RivalOrder(race);
        race.Drive(style, TimeLimit * race.ExpectedSeconds, () =>
        {
            rivals.Watch();
            var isLeading = race.Rules.Members[0] == player;
            // A lead taken on the finish line is taken at the race's end, where the line's nearest point is the start again.
            if (isLeading && !wasLeading)
                leadLap = player.Finished ? 1 + race.Rules.Data.LapsCount : LapOf(race, race.Player);
            wasLeading = isLeading;
            return player.Finished || race.Rules.Members.Count(racer => racer.Finished) >= PodiumPlaces;
        });

        // The live ranking puts those who have finished first, so a player still on the road is no higher than this.
        var place = player.Finished ? player.FinishPlaceId : race.Rules.Members.IndexOf(player) + 1;

        // The rivals race on to their own finish, past the player's result, which pauses the race.
        race.Drive(style, TimeLimit * race.ExpectedSeconds, () =>
        {
            if (race.Player.CarController.IsPaused)
                PauseController.UnPause();
            rivals.Watch();
            return rivals.HaveFinished;
        });

        var lead = float.IsNaN(leadLap) ? "never led" : FormattableString.Invariant($"last took the lead in lap {leadLap:0.00}");
        var standings = string.Join(" ", rivals.Standings.Select(rival => rival.MemberId - 1));
        Console.WriteLine(FormattableString.Invariant(
            $"seed {seed}: {style}, map {map}, car {car}, level {level}: place {place}{(player.Finished ? "" : " or lower")}, {lead}; ")
            + FormattableString.Invariant($"rivals {standings} from the grid 1 to {race.Bots.Count()}, {rivals.Passes} passes"));
        return new Result(place, leadLap, rivals.Passes, rivals.AreReordered);
    }

    /// <summary>From 1: 1.5 is half-way round the first lap, 2.0 the start of the second.</summary>
    private static float LapOf(TestRace race, CarRoot car)
    {
        var racer = race.ProgressOf(car);
        var fraction = race.Line.Splines[0].NearestFraction(race.Line.Owner.ToLocal(car.Owner.Position), resolution: 4, iterations: 2);

        // Before its first checkpoint a car may still be short of the line, as on the grid.
        var behindLine = racer.ReachedPointId == 0 && fraction > 0.5f;
        return 1 + racer.ReachedLapId + fraction - (behindLine ? 1 : 0);
    }

    private sealed record Result(int Place, float LeadLap, int RivalPasses, bool RivalsReordered);
}
