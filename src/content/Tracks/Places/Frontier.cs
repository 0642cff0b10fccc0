/*
 * Builds the canyon's man-made things out of simple solids. WaterTower, Derrick and Diner draw
 * into whatever mesh they are handed, around a local origin at ground level, while WindPump,
 * Pipeline and Telegraph take the Site because they also add spinners, tubes or claims on the
 * land. The three towers share Lattice for their legs and braces. Pipeline and Telegraph work in
 * road space (x across, y up, distance along) and turn points into world space with Course.ToWorld
 * before they make a tube.
 */
using Content.Modelling;
using Content.Tracks.Dressing;
using Content.Tracks.Furniture;

namespace Content.Tracks.Places;

/// <summary>What people have built in the canyon. Fronts face -z.</summary>
internal static class Frontier
{
    private static readonly Color Teal = Color.Hex(0x1FB0B0);
    private static readonly Color Iron = Color.Hex(0x4A3A48);

    public static void WaterTower(MeshBuilder mesh)
    {
        // The legs stop at y = 9, where the tank's floor begins. Each Lathe profile is a run of
        // (radius, height) pairs that starts at the height where the last one ended, so a change
        // to one height has to be carried into its neighbour.
        Lattice(mesh, Paints.Timber, 2.8f, 2, 9, 2);
        mesh.Lathe(Paints.White, 10, (0, 9), (3.4f, 9), (3.4f, 10.4f));
        mesh.Lathe(Teal, 10, (3.4f, 10.4f), (3.4f, 12.2f));
        mesh.Lathe(Paints.White, 10, (3.4f, 12.2f), (3.4f, 13.4f));
        mesh.Lathe(Paints.Red, 10, (3.4f, 13.4f), (3.9f, 13.3f), (0, 15.6f));
    }

    public static void Derrick(MeshBuilder mesh)
    {
        Lattice(mesh, Iron, 2.4f, 0.5f, 16, 4);
        mesh.Box(Paints.Red, new(0, 16.3f, 0), new(1.8f, 0.7f, 1.8f));
        mesh.Block(Paints.Timber, new(0, -1.5f, 0), new(5.6f, 2.1f, 5.6f));
        using (mesh.At(new Vector3(5, 0, 0)))
            mesh.Lathe(Paints.White, 8, (1.9f, -1.5f), (1.9f, 3), (0, 3.6f));
    }

    public static void Diner(MeshBuilder mesh)
    {
        mesh.Block(Paints.White, new(1.5f, -2, 0), new(9, 5, 6));
        mesh.Box(Paints.Red, new(1.5f, 3.2f, -0.5f), new(10, 0.6f, 7.6f));
        mesh.Strut(Iron, new(-5, -1, -3), new(-5, 7, -3), 0.2f);
        mesh.Box(Paints.Red, new(-5, 7.6f, -3), new(6.2f, 2.4f, 0.5f));
        mesh.Glowing(() =>
        {
            // Window centres fall at x = -1.5, 0.5, 2.5 and 4.5, evenly about the building's own
            // centre at 1.5. At z = -3.04 they stand just proud of the front wall at -3, so the
            // two surfaces do not fight for the same depth.
            for (var i = -1; i <= 2; i++)
                mesh.Panel(Color.Hex(0xFFE28A), new(0.5f + 2 * i, 1.6f, -3.04f), 1.7f, 1.4f);
            Signs.Poster(mesh, "DINER", Teal, Paints.White, new(-5, 7.6f, -3.3f), new(5.7f, 1.9f));
        });
    }

    /// <param name="yaw">The way that those who see its wheel are looking.</param>
    public static void WindPump(Site site, Vector3 position, float yaw)
    {
        using (site.Stand(position, yaw, 3))
            Lattice(site.Props, Iron, 1.5f, 0.2f, 10, 3);
        // The spinner takes a world position, so the hub's offset has to be turned by yaw here;
        // the tower gets the same turn from Stand. The hub's height of 10 is the height given to
        // Lattice.
        site.Spinner(position + Rotations.FromAngles(0, yaw, 0).Turn(new(0, 10, -0.6f)), yaw, new(0, 0, 70), mesh =>
        {
            for (var blade = 0; blade < 12; blade++)
            {
                using (mesh.At(default, Rotations.FromAngles(0, 0, 30 * blade)))
                    mesh.Leaf(blade % 2 == 0 ? Paints.White : Paints.Red, default, new(-0.5f, 2.7f, 0.1f), new(0.5f, 2.7f, -0.1f));
            }
        });
    }

    /// <summary>Two pipes on trestles along the right of the road, which vault over it to go on along the left.</summary>
    public static void Pipeline(Site site, Stretch stretch, float crossing)
    {
        const float Vault = 8.5f;
        foreach (var (x, color) in new[] { (10f, Paints.Gold), (11.3f, Paints.White) })
        {
            // Shifts the second pipe's crossing by 1.2 * 1.3 = 1.56 units, so that the two climb
            // and cross side by side instead of through each other.
            var at = crossing + 1.2f * (x - 10);
            Vector3[] path =
            [
                new(x, -2, stretch.From - 3), .. Run(x, stretch.From, at - 3),
                new(x, 3.5f, at), new(x, Vault - 1.5f, at), new(x - 2, Vault, at),
                new(2 - x, Vault, at), new(-x, Vault - 1.5f, at), new(-x, 3.5f, at),
                .. Run(-x, at + 3, stretch.To), new(-x, -2, stretch.To + 3),
            ];
            site.Tube(
                path.Select(site.Course.ToWorld), new Material { Tint = color, Gloss = 0.4f }, 0.5f, sides: 6, segmentsPerUnit: 0.55f);
        }

        for (var distance = stretch.From + 2; distance < stretch.To; distance += 5)
        {
            // 10.65 is midway between the pipes at 10 and 11.3, so one trestle carries both. It
            // changes sides at the crossing, as the pipes do.
            var x = distance < crossing ? 10.65f : -10.65f;
            site.Roadside.Block(Iron, new(x, -1.5f, distance), new(2.6f, 2.7f, 0.3f));
            site.Claim(site.Beside(distance, x), 2.6f);
        }

        // Gives 17 points at even distances, both ends included. They become world points one by
        // one, so the pipe bends with the road instead of cutting its corners.
        static IEnumerable<Vector3> Run(float x, float from, float to) =>
            Enumerable.Range(0, 17).Select(i => new Vector3(x, 1.5f, float.Lerp(from, to, i / 16f)));
    }

    /// <summary>Poles beside the road with a wire slung from each to the next.</summary>
    public static void Telegraph(Site site, Stretch stretch, float x)
    {
        const float Gap = 17;
        const float Height = 6.5f;
        List<Vector3> wire = [];
        for (var distance = stretch.From; distance <= stretch.To; distance += Gap)
        {
            site.Roadside.Strut(Paints.Timber, new(x, -1.5f, distance), new(x, Height + 0.5f, distance), 0.16f);
            site.Roadside.Box(Paints.Timber, new(x, Height - 0.1f, distance), new(2.2f, 0.18f, 0.18f));
            var top = site.Course.ToWorld(new Vector3(x - 0.9f, Height, distance));
            // Each span gets a middle point one unit below the mean of its ends, which makes the
            // sag. It must be added before the new top, while wire[^1] is still the previous
            // pole's.
            if (wire.Count > 0)
                wire.Add((wire[^1] + top) / 2 + Directions.Down);
            wire.Add(top);
        }

        site.Tube(wire, Material.Unlit with { Tint = Iron }, 0.04f, sides: 3, segmentsPerUnit: 0.5f);
    }

    /// <summary>A braced tower on four legs, given by its half widths at the foot and at the top.</summary>
    private static void Lattice(MeshBuilder mesh, Color color, float foot, float top, float height, int storeys)
    {
        for (var side = 0; side < 4; side++)
        {
            using var space = mesh.Turned(90 * side);
            // Only one leg is drawn for each side, as the next quarter turn supplies the other
            // corner. The fraction of -0.15 runs the leg on below the ground along the same slope:
            // for the water tower, to y = -1.35 at a half width of 2.92.
            mesh.Strut(color, Leg(-0.15f, 1), Leg(1, 1), 0.17f, 3);
            // The counter is a float so that i / storeys is a true fraction; with an int it would
            // come to 0 for each storey.
            for (var i = 0f; i < storeys; i++)
            {
                mesh.Strut(color, Leg(i / storeys, 1), Leg((i + 1) / storeys, -1), 0.09f, 3);
                mesh.Strut(color, Leg((i + 1) / storeys, 1), Leg((i + 1) / storeys, -1), 0.09f, 3);
            }
        }

        Vector3 Leg(float fraction, int side) =>
            new(side * float.Lerp(foot, top, fraction), fraction * height, float.Lerp(foot, top, fraction));
    }
}
