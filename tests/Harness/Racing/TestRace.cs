using Client.Data.User;
using Client.Gameplay.Car;
using Client.Gameplay.Race;
using Client.Gameplay.Race.Data;
using Client.Utils.Helpers;
using Content;
using Engine.Physics;
using Engine.Splines;

namespace Harness.Racing;

/// <summary>A race of a <see cref="TestGame"/>, from the moment that its cars stand on the grid.</summary>
public sealed class TestRace
{
    /// <summary>World units; higher than any jump.</summary>
    private const float GroundReach = 12;

    private readonly TestGame _game;
    private readonly HashSet<CarRoot> _strays = [];

    /// <summary>Takes up the race of the scene that is loaded or loading.</summary>
    public TestRace(TestGame game)
    {
        _game = game;
        game.RunUntil(() => game.App.Stage.FindAll<RaceController>() is [{ ObservableMember: not null }]);
        Rules = game.App.Stage.FindAll<RaceController>().Single();
        Cars = game.App.Stage.FindAll<CarRoot>();
        Line = FindLine();
    }

    public RaceController Rules { get; }

    public SplineHolder Line { get; }

    /// <summary>The player's first.</summary>
    public IReadOnlyList<CarRoot> Cars { get; }

    public CarRoot Player => Cars[0];

    public IEnumerable<CarRoot> Bots => Cars.Skip(1);

    /// <summary>Seconds for the whole distance along the middle of the road, at the player's top speed without nitro.</summary>
    public float ExpectedSeconds => Rules.Data.LapsCount * Line.Length
        / (Player.CarParameters.MaxSpeed * Player.CarUpgrades.Velocity * Player.CarParameters.GameplaySize);

    /// <summary>The cars that were seen with no road under them while the race was driven.</summary>
    public IReadOnlyCollection<CarRoot> Strays => _strays;

    /// <summary>Leaves the lobby for a track, in a car with all four upgrades at one level.</summary>
    public static TestRace Start(TestGame game, int mapId = 1, int carId = 1, int level = 1)
    {
        return game.EndedOnFailure(() =>
        {
            GiveCar(carId, level);
            GameplayLoadHelper.LoadMap(mapId);
            return new TestRace(game);
        });
    }

    /// <summary>Buys the car for the player, with all four upgrades at one level, and makes it the current car.</summary>
    public static void GiveCar(int carId, int level)
    {
        UserData.Instance.Cars[carId] = new CarsData
        {
            Purchased = true,
            VelocityLevel = level,
            AccelerationLevel = level,
            MobilityLevel = level,
            NitroLevel = level,
        };
        UserData.Instance.CurrentCarId.Value = carId;
    }

    /// <summary>The middle of the road of the race scene that is loaded.</summary>
    public static SplineHolder FindLine() => App.Current.Stage.Active.Roots.Single(root => root.Name == "Spline").Get<SplineHolder>();

    public RaceMemberData ProgressOf(CarRoot car) => Rules.Members.Single(racer => racer.Member == car.CarRaceMember);

    public TestRace WaitForGreen()
    {
        _game.RunUntil(() => Player.CarController.IsInputEnabled);
        return this;
    }

    /// <summary>Drives from the green light, or from now, until the condition holds or the seconds are over.</summary>
    public TestRace Drive(DrivingStyle style, double seconds, Func<bool>? until = null)
    {
        WaitForGreen();
        var driver = new ScriptedDriver(Player, Line, style);
        for (var frame = 0; frame < seconds / Clock.StepTime && until?.Invoke() != true; frame++)
        {
            driver.PressKeys();
            _game.RunFrames();
            NoteStrays();
        }

        return this;
    }

    /// <summary>Gives the player's place, or 0 if twice the expected time was not enough.</summary>
    public int DriveToFinish(DrivingStyle style)
    {
        var progress = ProgressOf(Player);
        Drive(style, 2 * ExpectedSeconds, () => progress.Finished);
        return progress.FinishPlaceId;
    }

    private static bool IsOverRoad(Vector3 point) => Casts.Ray(point + Directions.Up, Directions.Down, GroundReach, Layers.Ground, out _);

    /// <summary>Asks twice, because about one ray in a million is lost to rounding on the edge between two triangles.</summary>
    private void NoteStrays()
    {
        for (var i = 0; i < Cars.Count; i++)
        {
            var position = Cars[i].Owner.Position;
            if (!IsOverRoad(position) && !IsOverRoad(position + new Vector3(0.02f, 0, 0.03f)))
                _strays.Add(Cars[i]);
        }
    }
}
