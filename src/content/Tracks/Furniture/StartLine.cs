/*
 * Builds the start at distance 0: paint goes into the surface mesh, the arch into the roadside
 * mesh. Build draws one tower and mirrors it, then lays the beam across and hangs a banner on both
 * faces. The heights and depths of these parts depend on each other, so BeamHeight and Span should
 * be changed with the banner's offsets in mind.
 */
using Content.Modelling;
using Content.Tracks.Dressing;

namespace Content.Tracks.Furniture;

/// <summary>The arch over the line, the chequered strip and the painted grid.</summary>
internal static class StartLine
{
    private const float Span = 8.8f;
    private const float BeamHeight = 5.3f;

    public static void Build(Site site)
    {
        Paint(site.Surface);
        var mesh = site.Roadside;
        mesh.OnBothSides(() => Tower(mesh, site.Style.Livery));
        mesh.Box(site.Style.Livery, new(0, BeamHeight, 0), new(2 * Span, 2.1f, 1));
        Banner(mesh);
        // The rear banner is turned, not mirrored, because mirrored letters would read backwards.
        using (mesh.Turned(180))
            Banner(mesh);
        site.Claim(site.Beside(0, -Span), 2);
        site.Claim(site.Beside(0, Span), 2);
    }

    private static void Paint(MeshBuilder mesh)
    {
        const int Squares = 20;
        const float Square = 2 * Course.HalfWidth / Squares;
        for (var i = 0; i < 3 * Squares; i++)
        {
            // Whole-number division gives the row. The three rows run from one square before the
            // line to two squares past it.
            var (x, z) = (i % Squares * Square - Course.HalfWidth, i / Squares * Square - Square);
            // Adding the row shifts the pattern by one. A row holds an even 20 squares, so without
            // it the colours would line up in stripes: square 0 is white and square 20, just
            // beyond it, is ink.
            mesh.Patch((i + i / Squares) % 2 == 0 ? Paints.White : Paints.Ink, x, x + Square, z, z + Square, 2 * RoadSurface.PaintLift);
        }

        foreach (var slot in Course.Grid)
        {
            using var space = mesh.At(slot);
            mesh.Patch(Paints.White, -0.95f, 0.95f, 1.3f, 1.48f, RoadSurface.PaintLift);
            mesh.OnBothSides(() => mesh.Patch(Paints.White, 0.83f, 0.95f, 0.2f, 1.3f, RoadSurface.PaintLift));
        }
    }

    private static void Tower(MeshBuilder mesh, Color livery)
    {
        mesh.Block(Paints.Ink, new(Span, -1, 0), new(1.9f, 2, 1.9f));
        // Four blocks of 1.42 from height 1 end at 6.68, where the gold cap sits.
        for (var i = 0; i < 4; i++)
            mesh.Block(i % 2 == 0 ? livery : Paints.White, new(Span, 1 + 1.42f * i, 0), new(1.4f, 1.42f, 1.4f));
        mesh.Block(Paints.Gold, new(Span, 6.68f, 0), new(1.7f, 0.25f, 1.7f));
        mesh.Strut(Paints.White, new(Span, 6.9f, 0), new(Span, 9.4f, 0), 0.06f);
        for (var i = 0; i < 12; i++)
        {
            // Twelve cells, four across and three down; each column hangs 0.07 lower than the
            // last, so the flag droops outwards.
            var center = new Vector3(Span + 0.3f + i % 4 * 0.45f, 9.1f - i / 4 * 0.45f - i % 4 * 0.07f, 0);
            mesh.Box((i + i / 4) % 2 == 0 ? Paints.White : Paints.Ink, center, new(0.45f, 0.45f, 0.02f));
        }
    }

    private static void Banner(MeshBuilder mesh) => mesh.Glowing(() =>
    {
        mesh.Panel(Paints.Ink, new(0, BeamHeight, -0.53f), 2 * Span - 1.4f, 1.75f);
        mesh.Write(Paints.White, "ZUMBRA", new(-2.3f, BeamHeight, -0.58f), 0.95f);
        mesh.Write(Paints.Orange, "RACE", new(3.2f, BeamHeight, -0.58f), 0.95f);
        mesh.OnBothSides(() =>
        {
            for (var i = 0; i < 16; i++)
            {
                // Only the white squares are drawn, as the ink panel behind supplies the dark
                // ones.
                if ((i + i / 4) % 2 == 0)
                    mesh.Panel(Paints.White, new(6.35f + i % 4 * 0.43f, BeamHeight + (i / 4 - 1.5f) * 0.43f, -0.58f), 0.43f, 0.43f);
            }
        });
    });
}
