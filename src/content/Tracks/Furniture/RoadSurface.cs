/*
 * Lays the ground of the road into the site's surface mesh, one piece per course section, from
 * that section's distance to one step further on. Lay picks a single finish for each piece and
 * passes it to the matching method. Heights keep the coats apart: ground lies at 0, lines at
 * PaintLift, kerbs and ramp arrows at twice that. Planks and loose ground draw from the site's
 * dice, so the order of the pieces affects what later users of those dice get.
 */
using Content.Modelling;
using Content.Tracks.Dressing;

namespace Content.Tracks.Furniture;

/// <summary>The road's ground and all that is painted on it.</summary>
internal static class RoadSurface
{
    /// <summary>How far paint lies above the ground, so that the two never flicker.</summary>
    public const float PaintLift = 0.018f;

    private const float Edge = Course.HalfWidth;
    private const float KerbEdge = 5.9f;

    private static readonly Color Sand = Color.Hex(0xEBCF8E);
    private static readonly Color Dirt = Color.Hex(0xD9A070);
    private static readonly Color Plank = Color.Hex(0xC08F5C);

    public static void Lay(Site site)
    {
        var course = site.Course;
        for (var i = 0; i < course.Sections.Count; i++)
        {
            var section = course.Sections[i];
            var (near, far, layer) = (section.Distance, section.Distance + course.Step, course.LayerAfter(section));
            // Ramps are tested first, so they win over the layer. Looking at the far end as well
            // makes the piece that leads up to a ramp part of it.
            if (section.Ramp > 0 || course.At(far).Ramp > 0.01f)
                Ramp(site.Surface, near, far);
            else if (layer == Layers.Planks)
                Planks(site, near, far);
            else if (layer is Layers.Sand or Layers.Dirt)
                Loose(site, layer == Layers.Sand ? Sand : Dirt, near, far);
            else
                Asphalt(site, section, far, layer == Layers.Wet, hasDash: i % 3 == 0 && far > 8 && far < course.Length - 22);
        }
    }

    private static void Strips(MeshBuilder mesh, Color color, float near, float far) =>
        mesh.Sweep(color, near, far, (-Edge, 0), (-Edge / 2, 0), (0, 0), (Edge / 2, 0), (Edge, 0));

    /// <summary>
    /// Dashes fall on one piece in three, which leaves a gap two pieces long between them.
    /// </summary>
    private static void Asphalt(Site site, Section section, float far, bool isWet, bool hasDash)
    {
        var (mesh, style, near) = (site.Surface, site.Style, section.Distance);
        Strips(mesh, isWet ? style.Asphalt * Color.Hex(0xC8DCFF) : style.Asphalt, near, far);
        mesh.OnBothSides(() =>
        {
            if (hasDash)
                mesh.Patch(style.Lines, 1.85f, 2, near, far, PaintLift);
            mesh.Patch(style.Lines, KerbEdge - 0.35f, KerbEdge - 0.18f, near, far, PaintLift);
            // A curvature of 0.008 is a bend of radius 125; gentler pieces stop here and get no
            // kerb.
            if (MathF.Abs(section.Curvature) < 0.008f)
                return;

            mesh.Patch(style.Kerb, KerbEdge, Edge, near, (near + far) / 2, 2 * PaintLift);
            mesh.Patch(Paints.White, KerbEdge, Edge, (near + far) / 2, far, 2 * PaintLift);
        });
    }

    private static void Planks(Site site, float near, float far)
    {
        const int Boards = 4;
        var width = (far - near) / Boards;
        for (var i = 0; i < Boards; i++)
        {
            // Each board gives up its first 0.05 to a dark gap, so gap and wood never overlap at
            // height 0.
            var start = near + i * width;
            site.Surface.Patch(Plank.Shaded(0.5f), -Edge, Edge, start, start + 0.05f, 0);
            site.Surface.Patch(Plank.Shaded(site.Dice.Between(0.86f, 1.08f)), -Edge, Edge, start + 0.05f, start + width, 0);
        }
    }

    /// <summary>Ruts that wander a little, between paler shoulders.</summary>
    private static void Loose(Site site, Color color, float near, float far)
    {
        ReadOnlySpan<float> shades = [1.06f, 1, 0.91f, 1.01f, 0.93f, 1.02f, 0.9f, 1, 1.06f];
        for (var i = 0; i < shades.Length; i++)
        {
            var shaded = color.Shaded(shades[i] + site.Dice.Between(-0.012f, 0.012f));
            site.Surface.Face(shaded, Rut(i, near), Rut(i, far), Rut(i + 1, far), Rut(i + 1, near));
        }

        static Vector3 Rut(int index, float distance)
        {
            // Wander depends only on the rut and the distance, so two pieces that meet at one
            // distance share their corners and leave no crack. The outermost points, 0 and 9, stay
            // at -Edge and Edge.
            var wander = index is 0 or 9 ? 0 : 1.3f * (Dice.Noise(new Vector2(index * 9, distance), 7) - 0.5f);
            return new Vector3(Edge * (index / 4.5f - 1) + wander, 0, distance);
        }
    }

    private static void Ramp(MeshBuilder mesh, float near, float far)
    {
        Strips(mesh, Color.Hex(0x2B3048), near, far);
        var half = (far - near) / 2;
        for (var x = -4.5f; x <= 4.5f; x += 4.5f)
        {
            using var space = mesh.At(new Vector3(x, 2 * PaintLift, near));
            // Half an arrowhead, mirrored about x: its inner end lies half a piece ahead of its
            // outer end, so the tip points along the road.
            mesh.OnBothSides(() => mesh.Face(Paints.Gold, new(0, 0, half), new(0, 0, 2 * half), new(2, 0, half), new(2, 0, 0)));
        }
    }
}
