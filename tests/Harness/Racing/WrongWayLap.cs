using Client.UI.Windows.View.Race;
using Content.Tracks;

namespace Harness.Racing;

/// <summary>
/// A lap of the player's along a line, the right way round or backwards nose first from the grid, with the rivals racing,
/// and what the wrong-way warning showed on it.
/// </summary>
public sealed class WrongWayLap
{
    /// <summary>Degrees off the road within which a car, knocked about as it may be, still faces along it.</summary>
    public const float Along = 75;

    /// <summary>Degrees off the road past which a car faces against it.</summary>
    public const float Against = 180 - Along;

    /// <summary>Road-space units between the car's line and the wall; a line past the wall keeps the car pressed to it.</summary>
    private const float Brushing = -1;

    private readonly List<float> _falseWarnings = [];

    private WrongWayLap()
    {
    }

    /// <summary>Units of road driven while the car faced against it.</summary>
    public float DrivenAgainst { get; private set; }

    /// <summary>Of <see cref="DrivenAgainst"/>, the units driven while the warning showed.</summary>
    public float WarnedAgainst { get; private set; }

    /// <summary>Distances from the start line at which the warning came on while the car faced along the road.</summary>
    public IReadOnlyList<float> FalseWarnings => _falseWarnings;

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

    /// <summary>Starts a race, and drives the player's car one lap from the grid; a backwards lap begins with a turn on the spot.</summary>
    public static WrongWayLap Drive(TestGame game, int map, string line, bool isBackwards, int car = 1, int level = 1)
    {
        var race = RaceTracks.Start(game, map, car, level).WaitForGreen();
        var course = new Course(RaceTracks.PlanOf(map));
        var driver = new LineDriver(race.Player, course) { UsesNitro = true, Line = LineOf(line, course), IsBackwards = isBackwards };
        var warning = game.App.Stage.FindAll<RaceWrongWayView>().Single().Owner.Children.Single();
        var player = race.Player.Owner;
        driver.Road.Follow(player.Position);
        if (isBackwards)
        {
            var section = driver.Road.Section;
            race.Player.CarController.RespawnOnPosition(player.Position, Rotations.Facing(-section.Forward, section.Up));
        }

        var lap = new WrongWayLap();
        var (start, way) = (driver.Road.Travelled, isBackwards ? -1 : 1);
        var frames = 2 * race.ExpectedSeconds / race.Rules.Data.LapsCount / Clock.StepTime;
        var wasFalse = false;
        for (var frame = 0; frame < frames && (driver.Road.Travelled - start) * way < course.Length; frame++)
        {
            var before = driver.Road.Travelled;
            driver.PressKeys();
            game.RunFrames();
            driver.Road.Follow(player.Position);

            var road = driver.Road.Section;
            var off = Directions.AngleBetween(player.Forward with { Y = 0 }, road.Forward with { Y = 0 });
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

        lap.GotRound = (driver.Road.Travelled - start) * way >= course.Length;
        return lap;
    }
}
