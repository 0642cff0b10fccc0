using System.Globalization;
using Client.Gameplay.Car;
using Client.Gameplay.Race.Data;
using Client.Gameplay.Track;
using Content;
using Content.Racing;
using Content.Tracks;
using Engine.Physics;
using Harness.Racing;

namespace Bench.Reliability.Escaping;

/// <summary>
/// Watches every car of a race, and writes down each time that one falls into the volume under the track, is moved further
/// in a frame than it can drive without a respawn having been asked for, or has any part of its body outside the walls or
/// off the road; and each pause in which any car of the race is moved, changes its speed, its nitro store or its progress.
/// </summary>
internal sealed class Warden : IDisposable
{
    /// <summary>World units a second; well above any car's top speed with nitro, and below a respawn's leap in a frame.</summary>
    private const float FastestDrive = 80;

    /// <summary>World units from the middle of the road within which a respawn puts the car.</summary>
    private const float RespawnAcross = 1;

    /// <summary>World units; higher than any jump.</summary>
    private const float GroundReach = 12;

    private readonly Course _course;
    private readonly TestRace _race;
    private readonly Watch[] _watches;
    private readonly List<Trigger> _volumes;

    public Warden(Course course, TestRace race)
    {
        (_course, _race) = (course, race);
        _watches = [.. race.Cars.Select(car => new Watch(car, new RoadTracker(course)))];
        _volumes = [.. App.Current.Stage.FindAll<DeathCollider>().Select(volume => volume.Owner.Get<Trigger>())];
        foreach (var volume in _volumes)
            volume.Touched += OnFell;
        foreach (var watch in _watches)
            watch.Road.Follow(watch.Car.Owner.Position);
    }

    public List<string> Escapes { get; } = [];

    /// <summary>World units; the furthest that any part of a body was seen in a wall.</summary>
    public float Deepest { get; private set; }

    /// <summary>Cars that something of changed within one pause, counted once a pause.</summary>
    public int PausedChanges { get; private set; }

    /// <summary>The car's next leap, within the frame to come, is a respawn that the player asked for.</summary>
    public void ExpectRespawn(CarRoot car) => _watches.Single(watch => watch.Car == car).IsRespawnAsked = true;

    /// <summary>Call it after every frame.</summary>
    /// <param name="seconds">Of game time in the frame.</param>
    public void Look(float seconds)
    {
        for (var i = 0; i < _watches.Length; i++)
        {
            var watch = _watches[i];
            var (from, position) = (watch.Road.Section.Center, watch.Car.Owner.Position);
            var leap = Vector3.Distance(position, watch.Last);
            watch.Last = position;
            watch.Road.Follow(position);

            // A fall is counted even when the car was already seen out on its way down.
            if (watch.HasFallen)
                Escapes.Add($"car {i} fell into the volume under the track");

            var fault = watch.HasFallen ? null
                : leap > FastestDrive * (seconds + Clock.StepTime) && !IsAskedRespawn(watch) ? Leapt(leap, from)
                : Outside(watch);
            if (fault is not null && !watch.IsCounted)
                Escapes.Add($"car {i} {fault}");

            (watch.HasFallen, watch.IsRespawnAsked, watch.IsCounted) = (false, false, fault is not null);
            LookWhilePaused(watch);
        }
    }

    public void Dispose()
    {
        foreach (var volume in _volumes)
            volume.Touched -= OnFell;
    }

    /// <summary>Asks twice, because about one ray in a million is lost to rounding on the edge between two triangles.</summary>
    private static bool IsOverRoad(Vector3 point) => Ray(point) || Ray(point + new Vector3(0.02f, 0, 0.03f));

    private static bool Ray(Vector3 point) => Casts.Ray(point + Directions.Up, Directions.Down, GroundReach, Layers.Ground, out _);

    private static string Leapt(float leap, Vector3 from) =>
        string.Create(CultureInfo.InvariantCulture, $"leapt {leap:0.0} units in a frame from near ({from.X:0}, {from.Y:0}, {from.Z:0})");

    private static bool IsAskedRespawn(Watch watch) =>
        watch.IsRespawnAsked && watch.Road.IsBetweenWalls && MathF.Abs(watch.Road.Across) < RespawnAcross;

    private void OnFell(TouchPhase phase, Collider other)
    {
        if (phase != TouchPhase.Began)
            return;

        foreach (var watch in _watches)
            watch.HasFallen |= other.Owner.Root == watch.Car.Owner;
    }

    /// <summary>
    /// Holds the body's capsule against the walls, each of its round ends and its middle across the stretch of road beside
    /// it: its skin may be pressed into a wall, as the ends of a car that rams or turns against one are, but its core, the
    /// line between the centres of its ends, never crosses a wall's face. The middle must also be over the road.
    /// </summary>
    private string? Outside(Watch watch)
    {
        var road = watch.Road;
        if (!road.IsBetweenWalls || !IsOverRoad(watch.Car.Owner.Position))
            return At(road.Section.Distance, road.Across, road.Height, "out");

        var car = watch.Car.Owner;
        var scale = car.Scale.X;
        var (center, radius) = (car.Position + car.Rotation.Turn(CarTemplate.HullCenter * scale), CarTemplate.HullRadius * scale);
        var shaft = car.Forward * ((CarTemplate.HullLength / 2 - CarTemplate.HullRadius) * scale);
        foreach (var point in (ReadOnlySpan<Vector3>)[center - shaft, center, center + shaft])
        {
            var section = Beside(road.Section, point);
            var across = Vector3.Dot(point - section.Center, section.Right);
            var depth = MathF.Abs(across) + radius - section.HalfWidth;
            Deepest = MathF.Max(Deepest, depth);
            if (depth > radius)
                return At(section.Distance, across, road.Height, string.Create(CultureInfo.InvariantCulture, $"{depth:0.00} into a wall"));
        }

        return null;
    }

    /// <summary>The cut across the road through the point, found from a nearby one.</summary>
    private Section Beside(Section near, Vector3 point)
    {
        var section = near;
        for (var i = 0; i < 2; i++)
            section = _course.At(section.Distance + Vector3.Dot(point - section.Center, section.Forward));
        return section;
    }

    /// <summary>From the first frame seen paused on, to the end of the pause, everything of the car stays as it was.</summary>
    private void LookWhilePaused(Watch watch)
    {
        if (!_race.Player.CarController.IsPaused)
        {
            (watch.Paused, watch.HasChangedPaused) = (null, false);
            return;
        }

        var now = Standing.Of(watch.Car, _race.ProgressOf(watch.Car));
        watch.Paused ??= now;
        if (now == watch.Paused || watch.HasChangedPaused)
            return;

        watch.HasChangedPaused = true;
        PausedChanges++;
    }

    private static string At(float distance, float across, float height, string what) => string.Create(CultureInfo.InvariantCulture,
        $"{what} at {distance:0} ({across:0.0} across, {height:0.0} up)");

    private sealed class Watch(CarRoot car, RoadTracker road)
    {
        public CarRoot Car { get; } = car;

        public RoadTracker Road { get; } = road;

        public Vector3 Last { get; set; } = car.Owner.Position;

        public bool HasFallen { get; set; }

        public bool IsRespawnAsked { get; set; }

        public bool IsCounted { get; set; }

        /// <summary>As the car was first seen in the pause that goes on; null while the race runs.</summary>
        public Standing? Paused { get; set; }

        public bool HasChangedPaused { get; set; }
    }

    private readonly record struct Standing(Vector3 Position, Vector3 Velocity, float Speed, float Nitro, int Point, int Lap, bool Finished)
    {
        public static Standing Of(CarRoot car, RaceMemberData progress) => new(
            car.Owner.Position,
            car.Owner.Get<PhysicsBody>().Velocity,
            car.CarController.Speed,
            car.CarNitro.Accumulated,
            progress.ReachedPointId,
            progress.ReachedLapId,
            progress.Finished);
    }
}
