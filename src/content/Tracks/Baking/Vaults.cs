using System.Runtime.CompilerServices;
using Content.Tracks.Furniture;

namespace Content.Tracks.Baking;

/// <summary>The bores that the road runs through, and how much of the sky a point inside them still sees.</summary>
internal sealed class Vaults
{
    /// <summary>The share of the sky's light that reaches the middle of a bore.</summary>
    private const float DeepSky = 0.22f;

    /// <summary>Units from a portal over which the sky's light fades to that share.</summary>
    private const float Reach = 9;

    /// <summary>Units of road between two sections that are searched for the one nearest a point.</summary>
    private const float Step = 1;

    private static readonly float Wall = Structures.Bore[0].X + 0.5f, Crown = Structures.Bore[^1].Y + 0.5f;

    private readonly (Stretch Stretch, Box Bounds, Section[] Sections)[] _bores;

    public Vaults(Course course, IEnumerable<Stretch> bores) => _bores = [.. bores.Select(stretch => Survey(course, stretch))];

    /// <summary>From 1 in the open to the deep share in the middle of a bore.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float SkyAt(Vector3 point)
    {
        foreach (var (stretch, bounds, sections) in _bores)
        {
            if (Vector3.Clamp(point, bounds.Min, bounds.Max) != point)
                continue;

            var nearest = sections[0];
            foreach (var section in sections)
            {
                if (Vector3.DistanceSquared(section.Center, point) < Vector3.DistanceSquared(nearest.Center, point))
                    nearest = section;
            }

            var offset = point - nearest.Center;
            var along = nearest.Distance + Vector3.Dot(offset, nearest.Forward);
            if (MathF.Abs(Vector3.Dot(offset, nearest.Right)) > Wall || offset.Y > Crown || !stretch.Contains(along))
                continue;

            var depth = MathF.Min(along - stretch.From, stretch.To - along) / Reach;
            return 1 - (1 - DeepSky) * Scalar.SmoothStep(depth);
        }

        return 1;
    }

    private static (Stretch, Box, Section[]) Survey(Course course, Stretch stretch)
    {
        var count = (int)MathF.Ceiling((stretch.To - stretch.From) / Step) + 1;
        var sections = Enumerable.Range(0, count).Select(i => course.At(MathF.Min(stretch.From + i * Step, stretch.To))).ToArray();
        var room = new Vector3(Wall, Crown, Wall);
        var bounds = sections.Select(section => new Box(section.Center - room, section.Center + room)).Aggregate((a, b) => a.Including(b));
        return (stretch, bounds, sections);
    }
}
