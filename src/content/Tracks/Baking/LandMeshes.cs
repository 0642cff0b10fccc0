using Content.Modelling;
using Content.Tracks.Dressing;

namespace Content.Tracks.Baking;

/// <summary>The terrain's facets, sliced along the contours of its strata. What lies under water is drawn as the water over it.</summary>
internal sealed class LandMeshes
{
    private const float SteepestGentleSlope = 0.55f;
    private const float Horizon = 1100;

    private readonly Terrain _terrain;
    private readonly Place _place;

    public LandMeshes(Terrain terrain, Place place)
    {
        (_terrain, _place) = (terrain, place);
        for (var row = 0; row < terrain.Rows; row++)
        {
            for (var column = 0; column < terrain.Columns; column++)
            {
                var (least, greatest) = (terrain.Corner(column, row), terrain.Corner(column + 1, row + 1));
                Facet(least, terrain.Corner(column, row + 1), greatest);
                Facet(least, greatest, terrain.Corner(column + 1, row));
            }
        }

        Surround();
    }

    /// <summary>Ground that takes a light map.</summary>
    public MeshBuilder Gentle { get; } = new();

    /// <summary>Cliffs, and all that is too far off to show a shadow.</summary>
    public MeshBuilder Plain { get; } = new();

    private void Facet(params ReadOnlySpan<Vector3> corners)
    {
        var center = (corners[0] + corners[1] + corners[2]) / 3;
        var spot = _terrain.SpotAt(new Vector2(center.X, center.Z));
        var low = MathF.Min(corners[0].Y, MathF.Min(corners[1].Y, corners[2].Y));
        var high = MathF.Max(corners[0].Y, MathF.Max(corners[1].Y, corners[2].Y));
        var speckle = Dice.Hash((int)center.X, (int)center.Z) - 0.5f;
        if (low > 0 && _place.Cover(spot) is { } cover)
        {
            Land(cover.Shaded(1 + 0.07f * speckle), corners, spot);
            return;
        }

        var bottom = float.MinValue;
        Span<Vector3> above = stackalloc Vector3[4];
        Span<Vector3> between = stackalloc Vector3[5];
        // By index: an enumerator of the list for every facet was garbage of about 1 MB a track.
        var strata = _place.Strata;
        for (var i = 0; i < strata.Count; i++)
        {
            var (top, color) = strata[i];
            if (low < top && high >= bottom)
            {
                var slice = between[..Clip(above[..Clip(corners, bottom, 1, above)], top, -1, between)];
                if (top <= 0)
                    Water(color.Shaded(1 + 0.05f * speckle), slice, spot);
                else
                    Land(_place.Paint(color, spot).Shaded(1 + 0.07f * speckle), slice, spot);
            }

            bottom = top;
        }
    }

    private void Land(Color color, ReadOnlySpan<Vector3> slice, Spot spot) =>
        (spot.Slope < SteepestGentleSlope ? Gentle : Plain).Face(color, slice);

    private void Water(Color color, Span<Vector3> slice, Spot spot)
    {
        foreach (ref var corner in slice)
            corner.Y = 0;
        (spot.Clearance < 30 ? Gentle : Plain).Face(color, slice);
    }

    private void Surround()
    {
        var (center, size) = (_terrain.Area.Center, _terrain.Area.Size);
        var middle = new Vector3(center.X, MathF.Max(0, _place.Floor), center.Y);
        var color = _place.Strata.First(stratum => _place.Floor < stratum.Top).Color;
        Plain.Band(
            color,
            Shapes.Rectangle(middle, new Vector3(2 * Horizon)), Shapes.Rectangle(middle, new Vector3(size.X - 0.1f, 0, size.Y - 0.1f)));
    }

    /// <summary>Writes the part of a polygon above a height (side 1) or below it (side -1), and gives its number of corners.</summary>
    private static int Clip(ReadOnlySpan<Vector3> polygon, float height, int side, Span<Vector3> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var isKept = (from.Y - height) * side >= 0;
            if (isKept)
                kept[count++] = from;
            if (isKept != (to.Y - height) * side >= 0)
                kept[count++] = Vector3.Lerp(from, to, (height - from.Y) / (to.Y - from.Y));
        }

        return count;
    }
}
