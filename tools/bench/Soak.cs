/*
 * Drives a series of seeded races one after another and prints how many rivals finished, how many
 * cars strayed, and how fast game time ran against real time. Run calls Race once for each index,
 * and Race derives its track, car and level from that index alone, so the same arguments choose
 * the same races. Each race launches a game of its own and disposes it before the next begins.
 */
using System.CommandLine;
using System.Diagnostics;
using Client.Utils;
using Content.Cars;
using Content.Tracks;
using Harness;
using Harness.Racing;

namespace Bench;

/// <summary>Whole races of the real game, through every track, car and the lowest and highest upgrade level in turn.</summary>
internal static class Soak
{
    /// <summary>Of the race's expected time.</summary>
    private const float TimeLimit = 1.6f;

    public static Command Command()
    {
        var races = new Option<int>("--races") { Description = "How many races to run.", DefaultValueFactory = _ => 48 };
        var seed = new Option<int>("--seed") { Description = "The first race's seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Counts the computer cars that finish and the cars that leave the track.") { races, seed };
        command.SetAction(given => Run(given.GetValue(races), given.GetValue(seed)));
        return command;
    }

    private static void Run(int races, int seed)
    {
        var watch = Stopwatch.StartNew();
        // ToList drives the races here, once; left lazy, each Sum below would drive them all
        // again.
        var results = Enumerable.Range(0, races).Select(index => Race(index, seed + index)).ToList();
        var (finished, cars) = (results.Sum(race => race.Finished), results.Sum(race => race.Cars));
        // Speed is the sum of the game clock's readings at the races' ends over real seconds, so
        // launching the games counts against it.
        var (strays, speed) = (results.Sum(race => race.Strays), results.Sum(race => race.Seconds) / watch.Elapsed.TotalSeconds);
        Console.WriteLine(FormattableString.Invariant($"finished={finished} cars={cars} left_track={strays} speed={speed:0}"));
    }

    private static (int Finished, int Cars, int Strays, double Seconds) Race(int index, int seed)
    {
        var (maps, cars) = (TrackList.ById.Keys.ToList(), CarModels.Ids.ToList());
        // The track changes with each race, the car after a round of tracks, the level after a
        // round of cars. With 3 tracks and 2 cars, index 7 gives track 1, car 0 and level 5.
        var (map, car) = (maps[index % maps.Count], cars[index / maps.Count % cars.Count]);
        var level = index / maps.Count / cars.Count % 2 == 0 ? 1 : 5;

        using var game = TestGame.Launch(seed: seed);
        var race = TestRace.Start(game, map, car, level);
        var rivals = race.Bots.Select(race.ProgressOf).ToList();
        race.Drive(DrivingStyle.CleanWithNitro, TimeLimit * race.ExpectedSeconds, () =>
        {
            // The player's result pauses the race; the rivals are let go on to their own finish.
            if (race.Player.CarController.IsPaused)
                PauseController.UnPause();
            // TrueForAll is also true of an empty list, so a race without rivals would meet this
            // at the first call.
            return rivals.TrueForAll(rival => rival.Finished);
        });

        var (finished, place) = (rivals.Count(rival => rival.Finished), race.ProgressOf(race.Player).FinishPlaceId);
        Console.WriteLine(FormattableString.Invariant(
            $"seed {seed}: map {map}, car {car}, level {level}: place {place}, {finished} rivals finished, {race.Strays.Count} strayed"));
        return (finished, rivals.Count, race.Strays.Count, Clock.GameTime);
    }
}
