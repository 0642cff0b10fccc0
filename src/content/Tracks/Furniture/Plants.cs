/*
 * Models of plants, built from lathes, lumps, struts and leaves in whatever space the mesh is in.
 * The public methods fit the model parameter of Site.Scatter, which chooses the spot, the turn and
 * the size. Colours and varying measures come from the dice passed in, whose results depend on how
 * many throws came before, so adding, dropping or reordering a throw changes what is built after
 * it with the same dice.
 */
using Content.Modelling;
using Content.Tracks.Dressing;

namespace Content.Tracks.Furniture;

/// <summary>Each stands at the origin and reaches a little below it, so that it is rooted on a slope too.</summary>
internal static class Plants
{
    private static readonly Color Bark = Color.Hex(0x7A5236);

    public static void Pine(MeshBuilder mesh, Dice dice)
    {
        var needles = dice.Pick(0x1F8A52, 0x2A9A54, 0x1B7A55);
        mesh.Lathe(Bark, 3, (0.35f, -0.6f), (0.25f, 1.5f));
        // Each pair is a radius and a height. The three cones overlap, the next one starting below
        // the tip of the one before the last at the latest: 3 lies under 4.6, and 4.7 under 6.
        mesh.Lathe(needles, 6, (2.1f, 1.2f), (0, 4.6f));
        mesh.Lathe(needles.Shaded(1.1f), 5, (1.65f, 3), (0, 6));
        mesh.Lathe(needles.Shaded(1.22f), 5, (1.1f, 4.7f), (0, 7.4f));
    }

    public static void Oak(MeshBuilder mesh, Dice dice) => Broadleaf(mesh, dice, dice.Pick(0x58B83C, 0x74C63E, 0x43A845, 0x9ACF3C));

    public static void Cherry(MeshBuilder mesh, Dice dice) => Broadleaf(mesh, dice, dice.Pick(0xFF9CC8, 0xFFB5D6));

    public static void Cypress(MeshBuilder mesh, Dice dice) =>
        mesh.Lathe(dice.Pick(0x2B8A48, 0x37994A), 5, (0.3f, -0.4f), (0.85f, 1.5f), (0.65f, 3.6f), (0, 6));

    /// <summary>
    /// The lump's lowest point is 0.8 of its vertical radius under its center, 0.35 - 0.68 = -0.33,
    /// which roots it in the ground.
    /// </summary>
    public static void Bush(MeshBuilder mesh, Dice dice) =>
        mesh.Lump(dice, dice.Pick(0x45A63F, 0x63BB3F), new(0, 0.35f, 0), new(1.1f, 0.85f, 1.1f));

    public static void Palm(MeshBuilder mesh, Dice dice)
    {
        var lean = dice.Between(0.6f, 1.6f);
        // Sideways steps grow with height, so the trunk curves towards +x; the segments thin from
        // 0.235 to 0.165.
        Vector3[] trunk = [new(0, -0.4f, 0), new(0.15f * lean, 2, 0), new(0.5f * lean, 4, 0), new(lean, 5.7f, 0)];
        for (var i = 1; i < trunk.Length; i++)
            mesh.Strut(Color.Hex(0xB08850).Shaded(i % 2 == 0 ? 0.9f : 1), trunk[i - 1], trunk[i], 0.27f - 0.035f * i);

        for (var frond = 0; frond < 7; frond++)
        {
            var color = dice.Pick(0x2FA84A, 0x4CBF45);
            using var space = mesh.At(trunk[^1], Rotations.FromAngles(dice.Between(-18, 14), frond * 360f / 7, 0));
            // Glowing runs the build at once, while the frond's space is still open. The two
            // leaves share the edge at z = 1.5 and bend down from there.
            mesh.Glowing(() =>
            {
                mesh.Leaf(color, default, new(-0.55f, 0.55f, 1.5f), new(0.55f, 0.55f, 1.5f));
                mesh.Leaf(color, new(-0.55f, 0.55f, 1.5f), new(0, -0.7f, 3.2f), new(0.55f, 0.55f, 1.5f));
            }, 0.25f);
        }
    }

    public static void Cactus(MeshBuilder mesh, Dice dice)
    {
        var green = dice.Pick(0x4E9E52, 0x63AE55);
        mesh.Lathe(green, 5, (0.34f, -0.4f), (0.4f, 3.3f), (0, 3.7f));
        for (var side = -1; side <= 1; side += 2)
        {
            // Even at the highest elbow the arm ends at 2.2 + 1.25 = 3.45, under the trunk's tip
            // at 3.7.
            var elbow = new Vector3(side, dice.Between(1.2f, 2.2f), 0);
            mesh.Strut(green, new(0, elbow.Y - 0.25f, 0), elbow, 0.24f);
            // Starts 0.22 below the elbow, so that the open end of the strut is covered.
            using (mesh.At(elbow))
                mesh.Lathe(green, 4, (0.12f, -0.22f), (0.28f, 0.1f), (0.27f, 1), (0, 1.25f));
        }
    }

    public static void Flowers(MeshBuilder mesh, Dice dice)
    {
        var petals = dice.Pick(0xFFFFFF, 0xFFE04A, 0xFF6F8E, 0xB98CFF);
        Tuft(mesh, dice, Color.Hex(0x58B440));
        for (var i = 0; i < 4; i++)
        {
            using (mesh.At(new Vector3(dice.Between(-0.8f, 0.8f), 0, dice.Between(-0.8f, 0.8f))))
                mesh.Glowing(() => mesh.Lathe(petals, 3, (0.02f, 0), (0.19f, 0.5f), (0, 0.56f)), 0.6f);
        }
    }

    public static void DryGrass(MeshBuilder mesh, Dice dice) => Tuft(mesh, dice, dice.Pick(0xD9BC62, 0x9BAA58));

    private static void Tuft(MeshBuilder mesh, Dice dice, Color color) => mesh.Glowing(() =>
    {
        for (var blade = 0; blade < 4; blade++)
        {
            // Steps of 85 degrees rather than 90 keep opposite blades from standing exactly back
            // to back.
            using (mesh.Turned(blade * 85))
                mesh.Leaf(color, new(-0.16f, -0.1f, 0.1f), new(0, dice.Between(0.7f, 1.1f), 0.55f), new(0.16f, -0.1f, 0.1f));
        }
    }, 0.3f);

    /// <summary>
    /// The trunk's top at 2.8 is hidden in the main crown, whose underside is at 3.9 - 1.52 = 2.38.
    /// The smaller crown is on the same side each time, so only the turn of the space varies where
    /// it points.
    /// </summary>
    private static void Broadleaf(MeshBuilder mesh, Dice dice, Color leaves)
    {
        mesh.Lathe(Bark, 4, (0.42f, -0.6f), (0.22f, 2.8f));
        mesh.Lump(dice, leaves, new(0, 3.9f, 0), new(2.3f, 1.9f, 2.3f), 6);
        mesh.Lump(dice, leaves.Shaded(0.9f), new(1.5f, 2.9f, 0.4f), new(1.4f, 1.1f, 1.4f), 4);
    }
}
