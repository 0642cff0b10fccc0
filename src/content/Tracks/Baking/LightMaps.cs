/*
 * Paints the road's and the land's light maps, and gives the coordinates by which vertices find
 * their texels. OfRoad and OfLand pass a row painter to ByRows, which runs it for many rows at
 * once. RoadUv and LandUv must keep to the same layout as PaintRoad and PaintLand, or shadows
 * would slide off what casts them. Pack sets the byte order for texels, and Bakery uses it for
 * vertex colours too.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Content.Tracks.Dressing;

namespace Content.Tracks.Baking;

/// <summary>Textures of the shadows and pools of light on the ground, which are far finer than its facets.</summary>
internal static class LightMaps
{
    private const int RoadWidth = 64;
    private const int RoadLength = 4096;
    private const int LandSize = 768;

    /// <summary>The road changes shade this often, which shows its speed where nothing is painted on it.</summary>
    private const float SlabLength = 7.5f;

    /// <summary>
    /// From edge to edge U runs from 0.01 to 0.99. That is over half a texel inside the border at
    /// 64 texels, so filtering does not reach past it.
    /// </summary>
    public static Vector2 RoadUv(Course course, Vector3 roadPoint) =>
        new(0.5f + 0.49f * roadPoint.X / Course.HalfWidth, roadPoint.Z / course.Length);

    public static Vector2 LandUv(Terrain terrain, Vector3 point) => (new Vector2(point.X, point.Z) - terrain.Area.Min) / terrain.Area.Size;

    /// <summary>Also carries the road's grain and the rubber on its racing line.</summary>
    public static Texture OfRoad(Course course, Lighting lighting) =>
        ByRows(RoadWidth, RoadLength, (texels, row) => PaintRoad(texels, row, course, lighting));

    public static Texture OfLand(Terrain terrain, Lighting lighting) =>
        ByRows(LandSize, LandSize, (texels, row) => PaintLand(texels, row, terrain, lighting));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 color)
    {
        // Fractions are cut off, not rounded: 0.5 becomes 127. Clamping first keeps a bright
        // channel from spilling into the next one's bits.
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255;
        return (uint)(int)bytes.X | (uint)(int)bytes.Y << 8 | (uint)(int)bytes.Z << 16 | 0xFF000000;
    }

    private static Texture ByRows(int width, int height, Action<Span<uint>, int> paintRow)
    {
        var texture = new Texture(width, height);
        // Each row gets a slice of its own, so painters need no lock as long as they write nowhere
        // else. The cast counts on four bytes a texel.
        Parallel.For(0, height, row => paintRow(MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan()).Slice(row * width, width), row));
        return texture;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintRoad(Span<uint> texels, int row, Course course, Lighting lighting)
    {
        var section = course.At((row + 0.5f) * course.Length / RoadLength);
        var (left, right) = (section.Point(-Course.HalfWidth), section.Point(Course.HalfWidth));
        var (line, strain) = RacingLine(course, section.Distance);
        var slab = Dice.Hash((int)(section.Distance / SlabLength), 3);
        for (var column = 0; column < RoadWidth; column++)
        {
            var across = (column + 0.5f) / RoadWidth;
            // Reaches 1 at a fifth of the road's width from the line, where the rubber fades to
            // nothing.
            var offLine = (across - line) * 5;
            // Dividing the row by 70 stretches the noise along the road, which turns spots into
            // streaks.
            var streaks = Dice.Noise(new Vector2(column, row / 70f), 1.3f);
            var rubber = MathF.Max(0, 1 - offLine * offLine) * (0.07f + 0.22f * strain) * (0.4f + streaks);
            // With hash, streaks and slab all 0.5, wear is 1.0075 before rubber. On the line that
            // drops to about 0.94 on a straight and 0.75 at full strain.
            var wear = 0.92f + 0.075f * Dice.Hash(column, row) + 0.05f * streaks + 0.05f * slab - rubber;
            texels[column] = Pack(lighting.OnGround(Vector3.Lerp(left, right, across)) * wear);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintLand(Span<uint> texels, int row, Terrain terrain, Lighting lighting)
    {
        var (origin, step) = (terrain.Area.Min, terrain.Area.Size / LandSize);
        for (var column = 0; column < LandSize; column++)
        {
            var point = origin + new Vector2(column + 0.5f, row + 0.5f) * step;
            // Ground under water is lit at height 0, where LandMeshes draws the water's surface.
            texels[column] = Pack(lighting.OnGround(new Vector3(point.X, MathF.Max(0, terrain.HeightAt(point)) + 0.1f, point.Y)));
        }
    }

    /// <summary>Where across the road cars run, 0 to 1, and how hard they corner there, 0 to 1.</summary>
    private static (float Across, float Strain) RacingLine(Course course, float distance)
    {
        var (turn, weights) = (0f, 0f);
        for (var offset = -20; offset <= 20; offset += 4)
        {
            // Weights fall from 24 here to 4 at 20 units away and add up to 144, so the line eases
            // into a bend before it begins. Near the start this asks At for distances below 0.
            turn += course.At(distance + offset).Curvature * (24 - Math.Abs(offset));
            weights += 24 - Math.Abs(offset);
        }

        // An average curvature of 0.02 gives a bend of 0.44, which puts the line at about 0.6
        // across. The clamp holds it between 0.28 and 0.72.
        var bend = Math.Clamp(turn / weights * 22, -1, 1);
        return (0.5f + 0.22f * bend, MathF.Abs(bend));
    }
}
