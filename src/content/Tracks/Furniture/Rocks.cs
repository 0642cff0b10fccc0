/*
 * Builds rock from rough rings and lumps, for the roadside and for the horizon. Stack and Arch
 * share one method: make a ring, lace it to the one before, then keep it as the start of the next
 * band. Range places models that a caller supplies, and moves the origin of the props mesh before
 * it calls them.
 */
using Content.Modelling;
using Content.Tracks.Dressing;

namespace Content.Tracks.Furniture;

internal static class Rocks
{
    public static void Boulders(MeshBuilder mesh, Dice dice, Color color)
    {
        mesh.Lump(dice, color, new(0, 0.4f, 0), new(dice.Between(1, 1.8f), dice.Between(0.9f, 1.6f), 1.2f));
        mesh.Lump(dice, color.Shaded(0.92f), new(1.4f, 0.1f, 0.6f), new(0.7f), 4);
    }

    /// <summary>A rough column of beds, each given by its colour and by the radius and the height of its top.</summary>
    public static void Stack(
        MeshBuilder mesh, Dice dice, int sides, float footRadius, params ReadOnlySpan<(Color Color, float Radius, float Y)> beds)
    {
        // The foot is sunk to -2, so the column still meets the ground where that falls away.
        var lower = Array.ConvertAll(Shapes.RoughRing(dice, sides, footRadius, 0, 0), point => point with { Y = -2 });
        for (var i = 0; i < beds.Length; i++)
        {
            var upper = Shapes.RoughRing(dice, sides, beds[i].Radius, beds[i].Y, (i + 1) / 2f);
            mesh.Lace(beds[i].Color, lower, upper);
            lower = upper;
        }

        // Closes the top with the last ring. At least one bed is needed, as beds[^1] throws on an
        // empty span.
        mesh.Face(beds[^1].Color, lower);
    }

    /// <summary>Builds a model at even bearings round a part of the horizon; it is given the distance of its place.</summary>
    public static void Range(Site site, int count, Stretch bearings, Stretch distances, Action<MeshBuilder, Dice> model)
    {
        for (var i = 0; i < count; i++)
        {
            // Each model keeps to the middle of its own slot. With 4 models over 0 to 360, the
            // first falls within 9 to 81 and the second within 99 to 171.
            var bearing = float.Lerp(bearings.From, bearings.To, (i + site.Dice.Between(0.1f, 0.9f)) / count);
            using (site.Props.At(site.Center + Sky.Towards(bearing, 0) * site.Dice.Between(distances.From, distances.To)))
                model(site.Props, site.Dice);
        }
    }

    /// <summary>A natural bridge of stone over the road.</summary>
    public static void Arch(Site site, float distance, float height, params ReadOnlySpan<Color> beds)
    {
        const int Joints = 12;
        const float Span = 15;
        using var space = site.Roadside.At(new Vector3(0, -2.5f, distance));
        Vector3[]? last = null;
        for (var i = 0; i <= Joints; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / Joints);
            // The spine runs from x = 15 over the top to -15. At the last joint the rounded sine
            // can fall just below zero, and a fractional power of a negative number is NaN, hence
            // Abs.
            var spine = new Vector3(cos * Span, MathF.Pow(MathF.Abs(sin), 0.75f) * height, 0);
            var bend = Rotations.FromAngles(0, 0, i * 180f / Joints);
            var ring = Array.ConvertAll(Shapes.RoughRing(site.Dice, 6, 5 - 2.7f * sin, 0, i / 2f), point => spine + bend.Turn(point));
            // Bands are counted from both feet, so the two halves match: steps 1 and 12 take bed
            // 0, steps 6 and 7 take bed 5, wrapped to the number of beds. That number must not be
            // zero.
            if (last is not null)
                site.Roadside.Lace(beds[Math.Min(i - 1, Joints - i) % beds.Length], last, ring);
            last = ring;
        }

        site.Claim(site.Beside(distance, -Span), 6);
        site.Claim(site.Beside(distance, Span), 6);
    }
}
