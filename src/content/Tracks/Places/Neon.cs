/*
 * Lights the city by two means: glowing or unlit shapes that are seen themselves, and entries in
 * site.Lamps that stand for the light they cast. Most methods walk along the course by distance,
 * and take world positions from Course.At or Course.ToWorld. BigWheel and Spire are placed at a
 * given position instead, and BigWheel hands its turning part to Wheel through a spinner.
 */
using Content.Modelling;
using Content.Tracks.Dressing;
using Content.Tracks.Furniture;

namespace Content.Tracks.Places;

/// <summary>The city's lights.</summary>
internal static class Neon
{
    private static readonly Color Sodium = Color.Hex(0xFFD9A0);

    public static void StreetLamps(Site site)
    {
        // Rounding the count down and then dividing the lap by it keeps the gaps equal all the way
        // round, also across the start line. A lap of 500 gets 26 lamps, 19.23 apart, and each
        // stands in the middle of its share.
        var (mesh, count) = (site.RoadsideFittings, (int)(site.Course.Length / 19));
        for (var i = 0; i < count; i++)
        {
            // Even lamps get side -1 and odd ones 1. OnSide applies it to the mesh, so the struts
            // below are written for positive x only, but points taken from the section must be
            // multiplied by side themselves.
            var (distance, side) = ((i + 0.5f) * site.Course.Length / count, i % 2 * 2 - 1);
            using var space = mesh.OnSide(side);
            mesh.Strut(Paints.Steel, new(7.9f, -0.3f, distance), new(7.9f, 5.8f, distance), 0.1f);
            mesh.Strut(Paints.Steel, new(7.9f, 5.8f, distance), new(5.2f, 6.5f, distance), 0.08f);
            mesh.Glowing(() => mesh.Box(Color.Hex(0xFFF6DC), new(4.8f, 6.45f, distance), new(1.1f, 0.16f, 0.4f)));

            var section = site.Course.At(distance);
            // Drawn back 0.3 against the driving direction, which brings the halo out in front of
            // the lamp box, whose half depth is 0.2, for those who drive towards it.
            site.Shine.Halo(Sodium.WithAlpha(0.5f), section.Point(4.8f * side, 6.4f) - 0.3f * section.Forward, section.Forward, 1.4f);
            site.Lamps.Add(new Lamp(section.Point(2.6f * side, 3.4f), new Color(1.1f, 0.82f, 0.36f), 8.5f));
        }
    }

    /// <summary>A tube along the top of each wall, in lengths that can be left out when they are behind the camera.</summary>
    public static void BarrierLights(Site site)
    {
        const int Lengths = 10;
        const int Knots = 32;
        var length = site.Course.Length / Lengths;
        foreach (var (side, color) in new[] { (-1, Paints.Cyan), (1, Paints.Pink) })
        {
            var material = Material.Unlit with { Tint = color };
            for (var i = 0; i < Lengths; i++)
            {
                var from = i * length;
                // One point more than there are knots, so that the last, at from + length, is the
                // first of the next length and the tube shows no gap.
                var path = Enumerable.Range(0, Knots + 1)
                    .Select(knot => new Vector3(7.2f * side, Barriers.WallHeight + 0.06f, from + knot * length / Knots));
                site.Tube(path.Select(site.Course.ToWorld), material, 0.09f, sides: 3, segmentsPerUnit: 0.4f);
            }

            for (var distance = 0f; distance < site.Course.Length; distance += 2.5f)
                site.Lamps.Add(new Lamp(site.Course.ToWorld(new Vector3(6.6f * side, 0.9f, distance)), color.Shaded(0.36f), 4.4f));
        }
    }

    /// <summary>A tunnel of nothing but light.</summary>
    public static void Hoops(Site site, Stretch stretch)
    {
        (float X, float Y)[] outline = [.. Structures.Bore, .. Structures.Bore.Reverse().Skip(1).Select(point => (-point.X, point.Y))];
        // Every hoop uses the same outline: the bore, then its mirror image walked back without
        // the point where the halves meet. The color runs from cyan at the first hoop towards pink
        // at the end of the stretch.
        for (var distance = stretch.From; distance <= stretch.To; distance += 4)
        {
            var section = site.Course.At(distance);
            var color = Color.Lerp(Paints.Cyan, Paints.Pink, Scalar.Fraction(stretch.From, stretch.To, distance));
            site.Tube(
                outline.Select(point => section.Point(point.X * 0.95f, point.Y)), Material.Unlit with { Tint = color }, 0.15f, 3, 0.55f);
            site.Lamps.Add(new Lamp(section.Point(0, 2.5f), color.Shaded(0.3f), 8));
        }
    }

    public static void BigWheel(Site site, Vector3 position, float yaw)
    {
        const float Radius = 20;
        // Cabins are centred one unit beyond the rim and are 1.3 in radius, so they reach 22.3
        // from the hub; at a height of 24 the lowest passes 1.7 above the position.
        var hub = new Vector3(0, Radius + 4, 0);
        using (site.Stand(position, yaw, 10))
        {
            site.Props.OnBothSides(() =>
            {
                site.Props.Strut(Paints.White, new(8, -1, -3), hub with { Z = -1 }, 0.5f);
                site.Props.Strut(Paints.White, new(8, -1, 3), hub with { Z = 1 }, 0.5f);
            });
        }

        site.Lamps.Add(new Lamp(position + 8 * Directions.Up, new Color(0.7f, 0.5f, 0.6f), 40));
        // The hub lies straight above the position, so yaw cannot move it and the offset needs no
        // turning.
        site.Spinner(position + hub, yaw, new(0, 0, 5), mesh => mesh.Glowing(() => Wheel(mesh, Radius)));
    }

    /// <summary>A television tower with searchlights at its foot.</summary>
    public static void Spire(Site site, Vector3 position)
    {
        var mesh = site.Props;
        using var space = site.Stand(position, 0, 14, 0.72f);
        mesh.Glowing(() => mesh.Lathe(Color.Hex(0x8C8CE0), 8, (7, -1), (3, 22), (2, 52), (9, 57)), 0.45f);
        mesh.Glowing(() =>
        {
            mesh.Lathe(Paints.Cyan, 12, (9, 57), (9.6f, 58));
            mesh.Lathe(Color.Hex(0xFFE9B0), 12, (9.2f, 58), (9.2f, 60.4f));
            mesh.Lathe(Paints.Pink, 12, (9.6f, 60.4f), (9, 61.4f));
            mesh.Lathe(Color.Hex(0x6060B8), 12, (9, 61.4f), (1.4f, 65), (1, 74));
            mesh.Lathe(Paints.Pink, 6, (1, 74), (2.2f, 75.5f), (0.5f, 77), (0, 94));
        });
        // Five beams, at bearings 20, 92, 164, 236 and 308. They stand in a ring 240 units from
        // the site's centre, not around the tower's position.
        for (var bearing = 20; bearing < 360; bearing += 72)
        {
            var (foot, across) = (site.Center + Sky.Towards(bearing, 0) * 240, Sky.Towards(bearing + 90, 0));
            var tip = foot + Directions.Up * 260 + across * site.Dice.Between(-130, 130);
            // A triangle that widens from a point at the foot to 30 units at the tip, where the
            // default color has no alpha, so the beam fades out into the sky.
            site.Shine.Gradient((foot, Color.Hex(0x9FC8FF, 0.36f)), (tip - across * 15, default), (tip + across * 15, default));
        }
    }

    private static void Wheel(MeshBuilder mesh, float radius)
    {
        const int Spokes = 16;
        // The tip direction of the following spoke, 22.5 degrees on, as seen from any spoke's own
        // turned space. That is why it can be worked out once, and why the sixteen chords close
        // into a ring.
        var next = Rotations.FromAngles(0, 0, 360f / Spokes).Turn(Directions.Up);
        mesh.Rod(Paints.White, new(0, 0, -1.3f), new(0, 0, 1.3f), 1.5f, 8);
        for (var i = 0; i < Spokes; i++)
        {
            using var space = mesh.At(default, Rotations.FromAngles(0, 0, i * 360f / Spokes));
            mesh.Strut(i % 2 == 0 ? Paints.Cyan : Paints.White, default, Directions.Up * radius, 0.14f, 3);
            mesh.Strut(Paints.Pink, Directions.Up * radius, next * radius, 0.3f, 3);
            mesh.Strut(Paints.Gold, Directions.Up * radius * 0.68f, next * radius * 0.68f, 0.18f, 3);
            mesh.Rod(Color.Hex(Paints.Festive[i % 4]), new(0, radius + 1, -0.9f), new(0, radius + 1, 0.9f), 1.3f, 6);
        }
    }
}
