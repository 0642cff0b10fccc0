/*
 * Builds one mesh with the furniture of the hall's bays, which Showroom draws lit and also mirrors
 * below the floor. Build walks Hall.Bays, picks a piece by bay number and runs its method inside
 * that bay's space, so the piece methods work in local coordinates, with y = 0 at the floor and x
 * along the wall. Each space must be disposed before the next piece, or placements would pile up.
 */
using Content.Modelling;
using Content.Theme;

namespace Content.Garage;

/// <summary>What stands along the showroom's wall. Each piece is built at the foot of its bay, with the room towards -z.</summary>
internal static class Workshop
{
    private static readonly Color Rubber = Color.Hex(0x2A2E40);
    private static readonly Color Metal = Color.Hex(0x8D9BC4);
    private static readonly Color Cabinet = Color.Hex(0xE03A4E);

    public static Mesh Build()
    {
        var mesh = new MeshBuilder("Workshop");
        foreach (var (bay, place) in Hall.Bays)
        {
            // Bays 2 to 5 are furnished on both sides, ordered so that opposite bays differ; 6 and
            // 7 stay empty.
            Action<MeshBuilder>? furnish = bay switch
            {
                -2 or 4 => TrophyShelves,
                2 or -4 => ToolChest,
                -3 or 5 => Barrels,
                3 or -5 => TyreStacks,
                _ => null,
            };
            // Applied from left to right: the step of 0.7 into the room follows the scaling, so it
            // isn't shrunk.
            using (mesh.In(Matrix4x4.CreateScale(0.85f) * Matrix4x4.CreateTranslation(0, 0, -0.7f) * place))
                furnish?.Invoke(mesh);
        }

        return mesh.Build();
    }

    private static void TyreStacks(MeshBuilder mesh)
    {
        foreach (var (x, z, count) in (ReadOnlySpan<(float, float, int)>)[(-0.6f, 0, 5), (0.45f, 0, 3), (-0.1f, -0.9f, 2)])
        {
            for (var tyre = 0; tyre < count; tyre++)
            {
                using var space = mesh.At(new Vector3(x + tyre % 2 * 0.04f, tyre * 0.32f, z));
                var color = tyre % 3 == 1 ? Cabinet : Rubber;
                // The profile ends downwards, which turns the last band's faces inwards to line
                // the hole.
                mesh.Lathe(color, 10, (0.4f, 0), (0.48f, 0.07f), (0.48f, 0.25f), (0.4f, 0.32f), (0.25f, 0.32f), (0.25f, 0.05f));
            }
        }
    }

    private static void ToolChest(MeshBuilder mesh)
    {
        mesh.Box(Rubber, new(0, 0.06f, 0), new(2, 0.12f, 0.7f));
        mesh.Box(Cabinet, new(0, 0.62f, 0), new(2.1f, 1, 0.8f));
        mesh.Box(Rubber, new(0, 1.15f, 0), new(2.2f, 0.07f, 0.9f));
        mesh.Box(Cabinet, new(0.4f, 1.4f, 0.05f), new(1, 0.44f, 0.55f));
        mesh.Box(Metal, new(0.4f, 1.42f, -0.24f), new(0.8f, 0.04f, 0.03f));
        mesh.Rod(Palette.Gold, new(-0.65f, 1.18f, 0), new(-0.65f, 1.52f, 0), 0.12f, sides: 6);
        // Integer division gives the row: drawer 5 lands at x = 0.5, y = 0.3 + 2 * 0.22 = 0.74.
        // The handles straddle the cabinet's front at z = -0.4.
        for (var drawer = 0; drawer < 8; drawer++)
            mesh.Box(Metal, new(drawer % 2 - 0.5f, 0.3f + drawer / 2 * 0.22f, -0.41f), new(0.8f, 0.04f, 0.03f));
    }

    private static void Barrels(MeshBuilder mesh)
    {
        foreach (var (x, z, color) in (ReadOnlySpan<(float, float, Color)>)[(-0.5f, 0, Palette.Blue), (0.4f, 0.1f, Palette.Gold)])
        {
            using var space = mesh.At(new Vector3(x, 0, z));
            mesh.Lathe(color, 10, (0.4f, 0), (0.4f, 1.15f), (0, 1.15f));
            mesh.Lathe(Color.White, 10, (0.41f, 0.45f), (0.41f, 0.7f));
        }

        using (mesh.At(new Vector3(0.1f, 0, -1.3f)))
        {
            mesh.Box(Rubber, new(0, 0.03f, 0), new(0.5f, 0.06f, 0.5f));
            mesh.Lathe(Palette.Orange, 8, (0.2f, 0), (0.04f, 0.7f), (0, 0.7f));
            // At y = 0.32 the cone's radius is about 0.127, so 0.135 keeps the stripe just outside
            // it.
            mesh.Lathe(Color.White, 8, (0.135f, 0.32f), (0.1f, 0.48f));
        }
    }

    private static void TrophyShelves(MeshBuilder mesh)
    {
        mesh.OnBothSides(() => mesh.Box(Metal, new(1.05f, 0.9f, 0.3f), new(0.07f, 1.8f, 0.5f)));
        for (var shelf = 0; shelf < 3; shelf++)
            mesh.Box(Palette.Edge, new(0, 0.2f + shelf * 0.78f, 0.3f), new(2.1f, 0.06f, 0.55f));
        for (var cup = 0; cup < 6; cup++)
        {
            // 0.23 is the lowest shelf's top, 0.2 plus half its thickness.
            using var space = mesh.At(new Vector3((cup % 3 - 1) * 0.62f, 0.23f + cup / 3 * 0.78f, 0.3f), scale: cup % 3 == 1 ? 1.2f : 0.9f);
            var color = cup % 2 == 0 ? Palette.Gold : Color.White;
            mesh.Lathe(color, 8, (0.13f, 0), (0.03f, 0.08f), (0.03f, 0.2f), (0.15f, 0.3f), (0.18f, 0.52f), (0, 0.46f));
        }
    }
}
