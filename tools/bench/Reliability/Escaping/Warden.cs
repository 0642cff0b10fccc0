using System.Globalization;
using Client.Gameplay.Car;
using Content;
using Content.Tracks;
using Engine.Physics;
using Harness.Racing;

namespace Bench.Reliability.Escaping;

/// <summary>Watches every car of a race, and writes down each time that one stays outside its course for too long.</summary>
internal sealed class Warden(Course course, IReadOnlyList<CarRoot> cars)
{
    /// <summary>A car may be out for less, as when it falls into the volume that puts it back on the grid.</summary>
    private const float ToleratedSeconds = 1;

    /// <summary>World units; higher than any jump.</summary>
    private const float GroundReach = 12;

    private readonly Watch[] _watches = [.. cars.Select(car => new Watch(car, new RoadTracker(course)))];

    public List<string> Escapes { get; } = [];


    /// <summary>Call it after every frame.</summary>
    /// <param name="seconds">Of game time in the frame.</param>
    public void Look(float seconds)
    {
        foreach (var watch in _watches)
        {
            var position = watch.Car.Owner.Position;
            watch.Road.Follow(position);
            var isOut = !watch.Road.IsBetweenWalls || !IsOverRoad(position);
            watch.OutFor = isOut && !watch.Road.HasJumped ? watch.OutFor + seconds : 0;
            if (watch.OutFor < ToleratedSeconds || watch.IsCounted)
            {
                watch.IsCounted &= isOut;
                continue;
            }

            watch.IsCounted = true;
            var road = watch.Road;
            Escapes.Add(string.Create(CultureInfo.InvariantCulture,
                $"car {_watches.IndexOf(watch)} out at {road.Section.Distance:0} ({road.Across:0.0} across, {road.Height:0.0} up)"));
        }
    }

    /// <summary>Asks twice, because about one ray in a million is lost to rounding on the edge between two triangles.</summary>
    private static bool IsOverRoad(Vector3 point) => Ray(point) || Ray(point + new Vector3(0.02f, 0, 0.03f));

    private static bool Ray(Vector3 point) => Casts.Ray(point + Directions.Up, Directions.Down, GroundReach, Layers.Ground, out _);

    private sealed class Watch(CarRoot car, RoadTracker road)
    {
        public CarRoot Car { get; } = car;

        public RoadTracker Road { get; } = road;

        public float OutFor { get; set; }

        public bool IsCounted { get; set; }
    }
}
