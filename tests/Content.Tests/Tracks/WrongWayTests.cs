using System.Globalization;
using Client.UI.Windows.View.Race;
using Content.Tracks;
using Harness.Racing;

namespace Tests.Tracks;

/// <summary>The wrong-way warning, as it shows in the real game on every track.</summary>
public sealed class WrongWayTests
{
    /// <summary>Road-space units between the car's line and the wall; a line past the wall keeps the car pressed to it.</summary>
    private const float Brushing = -1;

    /// <summary>Degrees off the road, towards the outside wall, of a car that has run wide and ended nose to the wall.</summary>
    private const float NoseToWall = 60;

    /// <summary>Degrees off the road past which a car that a rival has knocked round no longer counts as going the right way.</summary>
    private const float KnockedRound = 75;

    public static MatrixTheoryData<int, string> LinesOfEveryTrack =>
        new(RaceTracks.All.Select(track => track.Map), ["middle", "inside", "wide"]);

    public static TheoryData<int> EveryTrack => [.. RaceTracks.All.Select(track => track.Map)];

    public static MatrixTheoryData<int, string, WrongWayLap.Way> WrongWaysOfEveryLine =>
        new(RaceTracks.All.Select(track => track.Map), WrongWayLap.Lines, [WrongWayLap.Way.Backwards, WrongWayLap.Way.Reversing]);

    [Theory]
    [MemberData(nameof(LinesOfEveryTrack))]
    public void A_lap_driven_the_right_way_never_shows_it(int map, string line)
    {
        foreach (var (car, level) in new[] { (8, 5), (1, 1) })
        {
            using var game = TestGame.Launch();
            var lap = new Lap(game, map, car, level);
            lap.Driver.Line = line switch
            {
                "inside" => LineDriver.Inside(lap.Course, Brushing),
                "wide" => LineDriver.Wide(lap.Course, Brushing),
                _ => lap.Driver.Line,
            };
            var warnings = new SortedSet<int>();
            lap.DriveTo(lap.Course.Length, () =>
            {
                var road = lap.Driver.Road.Section;
                if (lap.Warning.IsActive && Directions.AngleBetween(lap.Going, road.Forward) < KnockedRound)
                    warnings.Add((int)road.Distance);
            });

            Assert.True(lap.Progress.ReachedLapId == 1, $"car {car} did not get round");
            Assert.True(warnings.Count == 0, $"car {car} was warned at {string.Join(", ", warnings)}");
        }
    }

    /// <summary>
    /// From the back of the grid the way the lap comes, into the rivals as they come round; nose first, or rear first in reverse
    /// as fast as the car reverses, where it faces the right way all the while.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrongWaysOfEveryLine))]
    public void A_lap_driven_the_wrong_way_shows_it_nearly_all_the_way(int map, string line, WrongWayLap.Way way)
    {
        const float LeastShare = 0.95f;
        using var game = TestGame.Launch();

        var lap = WrongWayLap.Drive(game, map, line, way);

        Assert.True(lap.GotRound, "the car did not get round");
        Assert.True(lap.MeanSpeed > 10, $"{lap.MeanSpeed:0.0} units a second round the lap");
        Assert.True(lap.WarnedShare >= LeastShare, $"warned for {lap.WarnedAgainst:0} of {lap.DrivenAgainst:0} units driven backwards");
        Assert.Empty(lap.FalseWarnings);
    }

    /// <summary>
    /// Turned round on the grid and reversed the right way round the lap, rear first, behind the rivals and over the jumps
    /// (where a car that lands crooked may be left behind): the car goes the right way.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryTrack))]
    public void A_lap_reversed_the_right_way_round_never_shows_it(int map)
    {
        using var game = TestGame.Launch();

        var lap = WrongWayLap.Drive(game, map, "middle", WrongWayLap.Way.ForwardsInReverse);

        Assert.True(lap.MeanSpeed > 5, $"{lap.MeanSpeed:0.0} units a second round the lap");
        Assert.Empty(lap.FalseWarnings);
    }

    [Theory]
    [MemberData(nameof(EveryTrack))]
    public void A_car_nose_to_the_outside_wall_of_a_bend_is_not_warned(int map)
    {
        using var game = TestGame.Launch();
        var lap = new Lap(game, map);
        lap.Driver.Line = LineDriver.Wide(lap.Course, Brushing);
        var warnings = new List<string>();
        for (var distance = 5f; distance < lap.Course.Length; distance += 5)
        {
            lap.DriveTo(distance);
            var section = lap.Driver.Road.Section;
            if (MathF.Abs(section.Curvature) < 1 / 50f)
                continue;

            var outwards = -MathF.Sign(section.Curvature) * NoseToWall;
            if (lap.WarnsFacing(Rotations.About(Directions.Up, outwards).Turn(section.Forward), section, frames: 2))
                warnings.Add(((int)section.Distance).ToString(CultureInfo.InvariantCulture));
        }

        Assert.Empty(warnings);
    }

    [Theory]
    [MemberData(nameof(EveryTrack))]
    public void Turning_round_shows_it_within_a_second(int map)
    {
        using var game = TestGame.Launch();
        var lap = new Lap(game, map);
        var late = new List<string>();
        for (var tenth = 1; tenth < 10; tenth++)
        {
            lap.DriveTo(tenth * lap.Course.Length / 10);
            var section = lap.Driver.Road.Section;
            lap.Driver.IsBackwards = true;
            if (!lap.WarnsFacing(-section.Forward, section, frames: 60))
                late.Add(((int)section.Distance).ToString(CultureInfo.InvariantCulture));
            lap.Driver.IsBackwards = false;
        }

        Assert.Empty(late);
    }

    /// <summary>A lap of the player's, driven by a <see cref="LineDriver"/> with nitro, and its warning.</summary>
    private sealed class Lap
    {
        private readonly TestGame _game;
        private readonly TestRace _race;

        public Lap(TestGame game, int map, int car = 1, int level = 1)
        {
            _game = game;
            _race = RaceTracks.Start(game, map, car, level).WaitForGreen();
            Course = new Course(RaceTracks.PlanOf(map));
            Driver = new LineDriver(_race.Player, Course) { UsesNitro = true };
            Progress = _race.ProgressOf(_race.Player);
            Warning = game.App.Stage.FindAll<RaceWrongWayView>().Single().Owner.Children.Single();
        }

        public Course Course { get; }

        public LineDriver Driver { get; }

        public Client.Gameplay.Race.Data.RaceMemberData Progress { get; }

        public SceneObject Warning { get; }

        /// <summary>Which way the player's car went in the last frame, level.</summary>
        public Vector3 Going { get; private set; }

        /// <summary>Drives on until the car has come so far from the start line, or has had twice the time for a lap.</summary>
        public void DriveTo(float distance, Action? everyFrame = null)
        {
            for (var frame = 0; Driver.Road.Travelled < distance && frame < 2 * LapSeconds / Clock.StepTime; frame++)
            {
                var from = _race.Player.Owner.Position;
                Driver.PressKeys();
                _game.RunFrames();
                Going = WrongWayLap.Going(from, _race.Player.Owner);
                everyFrame?.Invoke();
            }
        }

        /// <summary>Turns the car where it is, drives on for some frames, and turns it back along the road.</summary>
        public bool WarnsFacing(Vector3 heading, Section section, int frames)
        {
            var car = _race.Player.CarController;
            car.RespawnOnPosition(car.Owner.Position, Rotations.Facing(heading, section.Up));
            var warns = false;
            for (var frame = 0; frame < frames && !warns; frame++)
            {
                Driver.PressKeys();
                _game.RunFrames();
                warns = Warning.IsActive;
            }

            car.RespawnOnPosition(car.Owner.Position, Rotations.Facing(section.Forward, section.Up));
            return warns;
        }

        private float LapSeconds => _race.ExpectedSeconds / _race.Rules.Data.LapsCount;
    }
}
