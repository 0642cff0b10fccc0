/*
 * Builds text as flat slanted quads in a mesh. Write scales the letter grid to the wanted height,
 * looks up each character's strokes and passes them to Trace, which joins the points with quads
 * whose shared corners come from Mitre. Lean shears the finished corners last, so the steps before
 * it deal with upright letters. A character other than a space that has no strokes makes the
 * lookup throw.
 */
using Content.Modelling;

namespace Content.Tracks.Dressing;

/// <summary>Slanted capitals for signs, as geometry, so that they are sharp however near the camera comes.</summary>
internal static class Lettering
{
    private const float Advance = 6.2f;
    private const float Slant = 0.2f;
    private const float HalfStroke = 0.62f;

    /// <summary>Strokes through points of a grid 4 wide and 6 high, a digit for x and one for y.</summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "000516364540 0242",
        ['B'] = "2000063645443303 33424130 3020",
        ['C'] = "461605011040",
        ['D'] = "2000063645413020",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "4616050110404323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 0646 0040",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "20100105163645413020",
        ['P'] = "00063645433202",
        ['R'] = "00063645433202 2240",
        ['S'] = "46160504133342413000",
        ['T'] = "0646 2026",
        ['U'] = "060110304146",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
    };

    public static float WidthOf(string text, float height) => text.Length * Advance * height / 6;

    /// <summary>Centred on a point and facing -z.</summary>
    public static void Write(this MeshBuilder mesh, Color color, string text, Vector3 center, float height)
    {
        using var space = mesh.At(center, scale: height / 6);
        for (var i = 0; i < text.Length; i++)
        {
            // Spreads the letters evenly about x = 0: two letters get origins at -5.1 and 1.1, so
            // their middles lie at -3.1 and 3.1.
            var origin = new Vector2((i - (text.Length - 1) / 2f) * Advance - 2, -3);
            foreach (var stroke in text[i] == ' ' ? [] : Strokes[text[i]].Split(' '))
                Trace(mesh, color, [.. stroke.Chunk(2).Select(digits => origin + new Vector2(digits[0] - '0', digits[1] - '0'))]);
        }
    }

    private static void Trace(MeshBuilder mesh, Color color, Vector2[] points)
    {
        // Lengthens both ends by about 0.5, less than the 0.62 of a bar that a stem runs into, as
        // in T. This changes the caller's array.
        points[0] += (points[0] - points[1]).Normalized() * HalfStroke * 0.8f;
        points[^1] += (points[^1] - points[^2]).Normalized() * HalfStroke * 0.8f;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (Mitre(points, i - 1), Mitre(points, i));
            mesh.Face(color, Lean(points[i - 1] + from), Lean(points[i] + to), Lean(points[i] - to), Lean(points[i - 1] - from));
        }
    }

    /// <summary>
    /// Dividing by the cosine of half the turn keeps the stroke's width even round a corner: a
    /// right angle gives 0.62 / 0.71 = 0.88. The floor of 0.5 caps the offset at 1.24 for turns
    /// beyond 120 degrees. At an end one difference is zero, and the larger dot product picks the
    /// other.
    /// </summary>
    private static Vector2 Mitre(Vector2[] points, int index)
    {
        var entering = (points[index] - points[Math.Max(index - 1, 0)]).Normalized();
        var leaving = (points[Math.Min(index + 1, points.Length - 1)] - points[index]).Normalized();
        var along = (entering + leaving).Normalized();
        var cosine = MathF.Max(Vector2.Dot(along, entering), Vector2.Dot(along, leaving));
        return new Vector2(-along.Y, along.X) * HalfStroke / MathF.Max(cosine, 0.5f);
    }

    private static Vector3 Lean(Vector2 point) => new(point.X + point.Y * Slant, point.Y, 0);
}
