/*
 * Builds the coast's buildings, boats and beach things from simple solids. Most methods draw one
 * object around a local origin into the mesh they are given, and those that take Dice draw colors
 * or sizes from it, so that copies differ. Windmill takes the Site instead, since its tower is
 * still and its sails go into a separate spinner. Curved bodies are (radius, height) profiles
 * handed to Lathe, or rings joined face by face where the color changes around the body.
 */
using Content.Modelling;
using Content.Tracks.Dressing;
using Content.Tracks.Furniture;

namespace Content.Tracks.Places;

/// <summary>The buildings and boats of the coast. Fronts face -z.</summary>
internal static class Seaside
{
    private static readonly Color Tiles = Color.Hex(0xE2603C);
    private static readonly Color Glass = Color.Hex(0x2F5C96);

    public static void Lighthouse(MeshBuilder mesh)
    {
        mesh.Lathe(Paints.Concrete, 8, (4.6f, -3), (4.2f, 1), (0, 1));
        // Each band is 3.4 high and narrows by 0.24, so it starts just where the last one ended.
        // The fifth ends at radius 1.8 and height 18, which is where the gallery's profile begins.
        for (var i = 0; i < 5; i++)
            mesh.Lathe(i % 2 == 0 ? Paints.White : Paints.Red, 10, (3 - 0.24f * i, 1 + 3.4f * i), (2.76f - 0.24f * i, 4.4f + 3.4f * i));
        mesh.Lathe(Paints.Ink, 10, (1.8f, 18), (2.8f, 18.5f), (2.8f, 19.1f), (0, 19.1f));
        mesh.Glowing(() => mesh.Lathe(Color.Hex(0xFFF2A8), 8, (1.4f, 19.1f), (1.4f, 21.2f)));
        mesh.Lathe(Paints.Red, 8, (0, 21.2f), (2.1f, 21.2f), (0.2f, 23), (0, 24.4f));
    }

    public static void House(MeshBuilder mesh, Dice dice)
    {
        var (walls, floors) = (dice.Pick(0xFFF6E2, 0xFFD98A, 0xFFB9A0, 0xA8DCF0, 0xFFFFFF), dice.Chance(0.55f) ? 2 : 3);
        // Eaves come to 3.8 for two floors and 5.5 for three. The windows below climb by the same
        // 1.7 a floor, so the two numbers have to change together.
        var (eaves, roof) = (0.4f + 1.7f * floors, Tiles.Shaded(dice.Between(0.85f, 1.1f)));
        mesh.Block(walls, new(0, -3, 0), new(5, eaves + 3, 5));
        // The profile ends on its first point to close the roof's outline. Its underside peaks at
        // eaves + 1.55 and its top at eaves + 1.8, so the gable's tip at eaves + 1.6 is hidden
        // within the thickness.
        mesh.Sweep(
            roof, -2.85f, 2.85f, (-3, eaves - 0.25f), (0, eaves + 1.8f), (3, eaves - 0.25f), (0, eaves + 1.55f), (-3, eaves - 0.25f));
        mesh.Block(walls, new(1.3f, eaves, 1), new(0.6f, 2, 0.6f));
        mesh.Panel(Paints.Timber, new(0, 0.65f, -2.54f), 0.8f, 1.5f);
        for (var wall = 0; wall < 4; wall++)
        {
            using var space = mesh.Turned(90 * wall);
            // The ridge runs along z, so only the front and back walls, 0 and 2, have a gable to
            // fill.
            if (wall % 2 == 0)
                mesh.Face(walls, new(-2.5f, eaves, -2.5f), new(0, eaves + 1.6f, -2.5f), new(2.5f, eaves, -2.5f));
            // Two windows a floor: the remainder picks x = -1.3 or 1.3, and the whole-number
            // division picks the floor. Window 3 is thus at x = 1.3 and y = 2.9.
            for (var window = 0; window < 2 * floors; window++)
                mesh.Panel(Glass, new(window % 2 * 2.6f - 1.3f, 1.2f + window / 2 * 1.7f, -2.54f), 0.8f, 0.95f);
        }

        var awning = dice.Pick(Paints.Festive[..5]);
        // The strips are swept along z and jut out towards -x, so this quarter turn brings them
        // round to the front, over the door.
        using var front = mesh.Turned(-90);
        for (var i = 0; i < 6; i++)
            mesh.Sweep(i % 2 == 0 ? awning : Paints.White, 0.7f * i - 2.1f, 0.7f * i - 1.4f, (-3.6f, 1.5f), (-3.6f, 1.75f), (-2.5f, 2.25f));
    }

    /// <param name="yaw">The way that those who see its sails are looking.</param>
    public static void Windmill(Site site, Vector3 position, float yaw)
    {
        using (site.Stand(position, yaw, 7))
        {
            site.Props.Lathe(Paints.White, 8, (3.2f, -3), (1.9f, 9));
            site.Props.Lathe(Tiles, 8, (0, 9), (2.4f, 9), (1.6f, 10.8f), (0, 11.8f));
            site.Props.Rod(Paints.Timber, new(0, 9.4f, 0), new(0, 9.4f, -3.3f), 0.3f);
        }

        // The offset is turned by yaw because the spinner is placed in world space. It puts the
        // sails at z = -3.1, just short of the end of the shaft at -3.3.
        site.Spinner(position + Rotations.FromAngles(0, yaw, 0).Turn(new(0, 9.4f, -3.1f)), yaw, new(0, 0, 35), mesh =>
        {
            for (var sail = 0; sail < 4; sail++)
            {
                using var space = mesh.At(default, Rotations.FromAngles(0, 0, 90 * sail + 25));
                mesh.Strut(Paints.Timber, default, new(0, 7, 0), 0.14f);
                mesh.Glowing(() => mesh.Box(Color.Hex(0xFFF2D4), new(0.8f, 4.3f, 0), new(1.5f, 5.2f, 0.06f)), 0.5f);
            }
        });
    }

    public static void Balloon(MeshBuilder mesh, Dice dice)
    {
        const int Gores = 12;
        ReadOnlySpan<(float Radius, float Y)> envelope = [(0.9f, 2.4f), (4, 6.5f), (5, 9.5f), (4.2f, 12.3f), (2.2f, 13.9f), (0, 14.3f)];
        var color = dice.Pick(0xFF4D5E, 0xFF8A1F, 0xA66BFF);
        // Stays on for all that is drawn until it is set back to 0, which has to happen before the
        // basket or that would glow too.
        mesh.Glow = 0.35f;
        for (var i = 1; i < envelope.Length; i++)
        {
            var lower = MeshBuilder.Ring(Gores, envelope[i - 1].Radius, envelope[i - 1].Y);
            var upper = MeshBuilder.Ring(Gores, envelope[i].Radius, envelope[i].Y);
            // The remainder joins the last gore to the first, and Gores must be even for the two
            // colors to alternate there as well. In the top band the upper ring has radius 0, so
            // its faces narrow to a point.
            for (var gore = 0; gore < Gores; gore++)
                mesh.Face(
                    gore % 2 == 0 ? color : Color.Hex(0xFFEE9A), lower[gore],
                    lower[(gore + 1) % Gores], upper[(gore + 1) % Gores], upper[gore]);
        }

        mesh.Glow = 0;
        mesh.Box(Paints.Timber, new(0, 0.5f, 0), new(1.3f, 1, 1.3f));
        mesh.OnBothSides(() => mesh.Strut(Paints.Ink, new(0.6f, 1, 0), new(0.9f, 2.5f, 0), 0.06f, 3));
    }

    public static void Sailboat(MeshBuilder mesh, Dice dice)
    {
        // Stretches the five-sided hull to three times its length along z. The scope ends before
        // the mast and sails, which are written at true size.
        using (mesh.In(Matrix4x4.CreateScale(1, 1, 3)))
        {
            mesh.Lathe(Paints.White, 5, (0.7f, 0), (1.1f, 0.8f));
            mesh.Lathe(Paints.Timber, 5, (1.1f, 0.8f), (0, 0.85f));
        }

        mesh.Strut(Paints.Timber, default, new(0, 8, 0), 0.08f, 3);
        mesh.Glowing(() =>
        {
            mesh.Leaf(Paints.White, new(0, 1.4f, 0.1f), new(0, 8, 0.1f), new(0.9f, 1.4f, 3.2f));
            mesh.Leaf(dice.Pick(Paints.Festive), new(0, 1.2f, -3.1f), new(0, 7, -0.1f), new(0.8f, 1.3f, -0.3f));
        }, 0.6f);
    }

    public static void Parasol(MeshBuilder mesh, Dice dice)
    {
        var (color, rim) = (dice.Pick(Paints.Festive[..5]), MeshBuilder.Ring(8, 1.4f, 1.7f));
        mesh.Strut(Paints.White, new(0, -0.3f, 0), new(0, 2.2f, 0), 0.05f, 3);
        for (var i = 0; i < rim.Length; i++)
            mesh.Leaf(i % 2 == 0 ? color : Paints.White, rim[i], rim[(i + 1) % rim.Length], new(0, 2.3f, 0));
    }
}
