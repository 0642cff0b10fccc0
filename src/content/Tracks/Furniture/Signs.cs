/*
 * Puts up the signs and decorations that stand beside the road or hang over it. Chevrons finds its
 * own places from the curvature of the course, while the other builders are told where to stand.
 * Signs for the driver are turned along the line of sight from a point further back, with their
 * faces towards -z. Billboards and Gantry share the Sponsors table and draw through Poster, which
 * fits the text to its board.
 */
using Content.Modelling;
using Content.Tracks.Dressing;

namespace Content.Tracks.Furniture;

internal static class Signs
{
    /// <summary>
    /// A bend of radius 31; tighter ones get chevrons.
    /// </summary>
    private const float HardCorner = 1 / 31f;

    private static readonly (string Text, uint Board, uint Letters)[] Sponsors =
    [
        ("NITRO", 0x16224D, 0x27DBFE), ("TURBO", 0xFFD23F, 0x161B33), ("ZUMBRA", 0xEE3B48, 0xFFFFFF), ("DRIFT", 0x7A3FE0, 0xFFFFFF),
        ("GRIP", 0x17B56B, 0xFFFFFF),
    ];

    /// <summary>Boards round the outside of each hard corner, facing the car that brakes for it.</summary>
    public static void Chevrons(Site site)
    {
        for (var distance = 0f; distance < site.Course.Length; distance += 6)
        {
            var turn = site.Course.At(distance).Curvature;
            if (MathF.Abs(turn) < HardCorner)
                continue;

            // The minus sign puts the board on the outside of the bend, just beyond the reach of a
            // car at the barrier. The curvature cannot be zero here, so Sign gives -1 or 1.
            var position = site.Course.At(distance).Point(-MathF.Sign(turn) * (Course.HalfWidth + Barriers.CarReach + 0.1f));
            var sight = position - site.Course.At(distance - 16).Center;
            site.Claim(position, 1.5f);
            // Dropping Y from the line of sight keeps the board upright on a slope.
            using (site.Fittings.At(position, Rotations.Facing(sight with { Y = 0 })))
            using (site.Fittings.OnSide(turn))
                Chevron(site.Fittings);
        }
    }

    /// <summary>Hoardings beside the road, each angled at the traffic; a negative x is on the left.</summary>
    public static void Billboards(Site site, params ReadOnlySpan<(float Distance, float X)> places)
    {
        var mesh = site.Props;
        for (var i = 0; i < places.Length; i++)
        {
            var position = site.Beside(places[i].Distance, places[i].X);
            var sight = position - site.Course.At(places[i].Distance - 30).Center;
            // Sponsors go round in turn, so the sixth place shows the first one again.
            var (text, board, letters) = Sponsors[i % Sponsors.Length];
            using var space = site.Stand(position, YawOf(sight), 4.5f);
            mesh.OnBothSides(() => mesh.Strut(Paints.Steel, new(2.4f, -1, 0.2f), new(2.4f, 3, 0.2f), 0.16f));
            mesh.Box(Paints.White, new(0, 3.6f, 0), new(7.6f, 2.8f, 0.25f));
            // The box's face lies at -0.125, so the poster at -0.16 stands clear of it.
            mesh.Glowing(() => Poster(mesh, text, Color.Hex(board), Color.Hex(letters), new(0, 3.6f, -0.16f), new(7.25f, 2.45f)), 0.8f);
        }
    }

    /// <summary>A truss over the road that carries two sponsors' boards.</summary>
    public static void Gantry(Site site, float distance)
    {
        var mesh = site.RoadsideFittings;
        using var space = mesh.At(new Vector3(0, 0, distance));
        mesh.OnBothSides(() =>
        {
            mesh.Block(site.Style.Livery, new(8.1f, -0.8f, 0), new(0.55f, 8.3f, 0.55f));
            mesh.Strut(Paints.White, new(0, 6, 0), new(8.1f, 6, 0), 0.1f);
            mesh.Strut(Paints.White, new(0, 7.3f, 0), new(8.1f, 7.3f, 0), 0.1f);
            // The braces climb and fall in turn between the bars at 6 and 7.3. Both halves start
            // at x = 0 and y = 6, so they join in the middle.
            for (var i = 0; i < 7; i++)
                mesh.Strut(Paints.White, new(i * 1.1f, i % 2 == 0 ? 6 : 7.3f, 0), new(i * 1.1f + 1.1f, i % 2 == 0 ? 7.3f : 6, 0), 0.06f, 3);
        });
        for (var i = 0; i < 2; i++)
        {
            // Neighbouring boards take neighbouring sponsors: a distance of 120 gives entries 0
            // and 1. The distance must not be negative, since % keeps the sign and the index could
            // fall below 0.
            var (text, board, letters) = Sponsors[((int)distance + i) % Sponsors.Length];
            var center = new Vector3(6.4f * i - 3.2f, 6.65f, -0.2f);
            mesh.Box(Paints.Steel, center, new(5.6f, 1.8f, 0.1f));
            mesh.Glowing(() => Poster(mesh, text, Color.Hex(board), Color.Hex(letters), center with { Z = -0.29f }, new(5.6f, 1.8f)), 0.8f);
        }
    }

    /// <summary>Tall banners in a row along one side.</summary>
    public static void Flags(Site site, Stretch stretch, int side)
    {
        var mesh = site.Roadside;
        for (var distance = stretch.From; distance < stretch.To; distance += 6)
        {
            var color = site.Dice.Pick(Paints.Festive);
            // The side is applied before the move, so that the offset in x is mirrored along with
            // the banner.
            using var mirrored = mesh.OnSide(side);
            using var space = mesh.At(new Vector3(Course.HalfWidth + Barriers.CarReach + 0.1f, 0, distance));
            mesh.Strut(Paints.White, new(0, -0.3f, 0), new(0, 4.2f, 0), 0.05f, 3);
            mesh.Glowing(() =>
            {
                mesh.Leaf(color, new(0, 4.2f, 0), new(0.85f, 3.8f, 0.15f), new(0, 1.3f, 0));
                // The second half shares the edge from the outer corner to the foot of the first.
                // Its darker shade and its shift in z make the cloth look bent.
                mesh.Leaf(color.Shaded(0.88f), new(0.85f, 3.8f, 0.15f), new(0.7f, 1.7f, -0.1f), new(0, 1.3f, 0));
            }, 0.4f);
        }
    }

    /// <summary>A string of pennants across the road.</summary>
    public static void Bunting(Site site, float distance)
    {
        const int Pennants = 18;
        const float Post = Course.HalfWidth + Barriers.CarReach + 0.15f;
        var mesh = site.Roadside;
        mesh.OnBothSides(() => mesh.Strut(Paints.White, new(Post, -0.5f, distance), new(Post, 6.9f, distance), 0.09f));
        for (var i = 0; i < Pennants; i++)
        {
            var (from, to) = (Hung(i), Hung(i + 1));
            var color = Color.Hex(Paints.Festive[i % Paints.Festive.Length]);
            mesh.Glowing(() => mesh.Leaf(color, from, to, (from + to) / 2 + 0.8f * Directions.Down), 0.5f);
        }

        // Half a sine wave makes the sag: 6.8 at both posts and 5.9 in the middle. The pennants
        // hang 0.8 lower, so the string needs about 5.1 of clear height over the road.
        Vector3 Hung(int index) => new(Post * (2f * index / Pennants - 1), 6.8f - 0.9f * MathF.Sin(MathF.PI * index / Pennants), distance);
    }

    /// <summary>
    /// Degrees from +z towards +x: (0, 0, 1) gives 0 and (1, 0, 0) gives 90. Y plays no part.
    /// </summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    public static void Poster(MeshBuilder mesh, string text, Color board, Color letters, Vector3 center, Vector2 size)
    {
        mesh.Panel(board, center, size.X, size.Y);
        // Takes the smaller of two limits, height and width. On a board of 7.25 by 2.45 the height
        // allows 1.274; a text 6 wide at height 1 may only be 6.38 / 6, about 1.06, high.
        var height = MathF.Min(0.52f * size.Y, 0.88f * size.X / Lettering.WidthOf(text, 1));
        mesh.Write(letters, text, center - 0.06f * Directions.Forward, height);
    }

    private static void Chevron(MeshBuilder mesh)
    {
        mesh.Strut(Paints.Steel, new(0, -0.3f, 0.1f), new(0, 1.4f, 0.1f), 0.08f, 3);
        mesh.Block(Paints.Ink, new(0, 1.05f, 0), new(1.5f, 1.4f, 0.08f));
        // The middle of the board, 1.05 plus half of 1.4, and a little in front of its face.
        using var space = mesh.At(new Vector3(0, 1.75f, -0.08f));
        mesh.Glowing(() =>
        {
            mesh.Face(Paints.Gold, new(-0.55f, 0.58f, 0), new(0, 0.58f, 0), new(0.58f, 0, 0), new(0.03f, 0, 0));
            mesh.Face(Paints.Gold, new(0.03f, 0, 0), new(0.58f, 0, 0), new(0, -0.58f, 0), new(-0.55f, -0.58f, 0));
        });
    }
}
