using Client.UI.Windows.View.Race;
using Content.Tracks;

namespace Harness.Racing;

/// <summary>
/// A lap of the player's along a line, the right way round or the wrong way from the grid, with the rivals racing, and what
/// the wrong-way warning showed on it. Which way the car goes is the way it moves, and the way it faces while it hardly moves.
/// </summary>
public sealed class WrongWayLap
{
    /// <summary>World units a second below which a car goes the way it faces.</summary>
    public const float Crawl = 1;

    /// <summary>Degrees off the road within which a car, knocked about as it may be, still goes along it.</summary>
    public const float Along = 75;

    /// <summary>Degrees off the road past which a car goes against it.</summary>
    public const float Against = 180 - Along;

    /// <summary>Road-space units between the car's line and the wall; a line past the wall keeps the car pressed to it.</summary>
    private const float Brushing = -1;

    private readonly List<float> _falseWarnings = [];

    private WrongWayLap()
    {
    }

    /// <summary>How a lap is driven.</summary>
    public enum Way
    {
        /// <summary>The right way round, nose first.</summary>
        Forwards,

        /// <summary>The wrong way round, nose first, after a turn on the spot on the grid.</summary>
        Backwards,

        /// <summary>The wrong way round in reverse, rear first, as the car stands on the grid.</summary>
        Reversing,

        /// <summary>The right way round in reverse, rear first, after a turn on the spot on the grid.</summary>
        ForwardsInReverse,
    }

    /// <summary>Units of road driven while the car went against it.</summary>
    public float DrivenAgainst { get; private set; }

    /// <summary>Of <see cref="DrivenAgainst"/>, the units driven while the warning showed.</summary>
    public float WarnedAgainst { get; private set; }

    /// <summary>Distances from the start line at which the warning came on while the car went along the road.</summary>
    public IReadOnlyList<float> FalseWarnings => _falseWarnings;

    /// <summary>Road-space units a second, from the start to the end of the lap.</summary>
    public float MeanSpeed { get; private set; }

    /// <summary>The car came the whole lap's distance round.</summary>
    public bool GotRound { get; private set; }

    /// <summary>From 0 to 1; 1 for a lap never driven against the road.</summary>
    public float WarnedShare => DrivenAgainst > 0 ? WarnedAgainst / DrivenAgainst : 1;

    public static IReadOnlyList<string> Lines { get; } = ["middle", "inside", "wide"];

    public static Func<float, float> LineOf(string line, Course course) => line switch
    {
        "middle" => _ => 0,
        "inside" => LineDriver.Inside(course, Brushing),
        "wide" => LineDriver.Wide(course, Brushing),
        _ => throw new ArgumentOutOfRangeException(nameof(line), line, "no such line"),
    };

    /// <summary>Level: the way that the car moved in the frame since it was at the point, or the way it faces if it hardly moved.</summary>
    public static Vector3 Going(Vector3 from, SceneObject car)
    {
        var motion = (car.Position - from) with { Y = 0 };
        return motion.Length() > Crawl * Clock.FrameTime ? motion : car.Forward with { Y = 0 };
    }

    /// <summary>Starts a race, and drives the player's car one lap from the grid.</summary>
    public static WrongWayLap Drive(TestGame game, int map, string line, Way way, int car = 1, int level = 1)
    {
        var race = RaceTracks.Start(game, map, car, level).WaitForGreen();
        var course = new Course(RaceTracks.PlanOf(map));
        var driver = new LineDriver(race.Player, course)
        {
            UsesNitro = true,
            Line = LineOf(line, course),
            IsBackwards = way is Way.Backwards or Way.Reversing,
            IsReversing = way is Way.Reversing or Way.ForwardsInReverse,
        };
        var warning = game.App.Stage.FindAll<RaceWrongWayView>().Single().Owner.Children.Single();
        var player = race.Player.Owner;
        driver.Road.Follow(player.Position);
        if (way is Way.Backwards or Way.ForwardsInReverse)
        {
            var section = driver.Road.Section;
            race.Player.CarController.RespawnOnPosition(player.Position, Rotations.Facing(-section.Forward, section.Up));
        }

        var lap = new WrongWayLap();
        var (start, sign) = (driver.Road.Travelled, driver.IsBackwards ? -1 : 1);
        var frames = 2 * race.ExpectedSeconds / race.Rules.Data.LapsCount / Clock.StepTime;
        var (wasFalse, began) = (false, Clock.GameTime);
        for (var frame = 0; frame < frames && (driver.Road.Travelled - start) * sign < course.Length; frame++)
        {
            var (before, from) = (driver.Road.Travelled, player.Position);
            driver.PressKeys();
            game.RunFrames();
            driver.Road.Follow(player.Position);

            var road = driver.Road.Section;
            var off = Directions.AngleBetween(Going(from, player), road.Forward with { Y = 0 });
            var driven = driver.Road.HasJumped ? 0 : MathF.Abs(driver.Road.Travelled - before);
            if (off > Against)
            {
                lap.DrivenAgainst += driven;
                lap.WarnedAgainst += warning.IsActive ? driven : 0;
            }

            var isFalse = warning.IsActive && off < Along;
            if (isFalse && !wasFalse)
                lap._falseWarnings.Add(road.Distance);
            wasFalse = isFalse;
        }

        lap.GotRound = (driver.Road.Travelled - start) * sign >= course.Length;
        lap.MeanSpeed = (driver.Road.Travelled - start) * sign / (float)(Clock.GameTime - began);
        return lap;
    }
}
