/*
 * Projects triangles along the sun's rays onto a grid over the area, keeps the greatest height
 * covering each grid point, and finds how much sun reaches a point by comparing heights there.
 * Casters and queried points go through the same Project, so they share one grid and one unit.
 * Levels are only ever raised, so meshes may come in any order, but a query sees only those added
 * before it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Content.Tracks.Baking;

/// <summary>For each ray of the sun, named by where it meets the plane y = 0, the height of the first thing in its way.</summary>
internal sealed class ShadowMap(Area area, Vector3 toSun)
{
    private const int Size = 1792;
    /// <summary>
    /// A ushort therefore reaches just under 512 units above y = 0.
    /// </summary>
    private const float LevelsPerUnit = 128;
    private const float Bias = 0.12f;

    private readonly ushort[] _levels = new ushort[Size * Size];
    /// <summary>
    /// How far a ray moves sideways per unit of height; toSun.Y must not be 0.
    /// </summary>
    private readonly Vector2 _lean = new Vector2(toSun.X, toSun.Z) / toSun.Y;
    private readonly Vector2 _scale = new Vector2(Size) / area.Size;

    /// <summary>Only faces turned from the sun are entered, so that no lit face can shade itself.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Mesh casters)
    {
        var vertices = CollectionsMarshal.AsSpan(casters.Vertices);
        var indices = CollectionsMarshal.AsSpan(casters.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            ref readonly var first = ref vertices[indices[i]];
            if (Vector3.Dot(first.Normal, toSun) < 0)
                Fill(Project(first.Position), Project(vertices[indices[i + 1]].Position), Project(vertices[indices[i + 2]].Position));
        }
    }

    /// <summary>From 0 in full shadow to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float SunlitAt(Vector3 point)
    {
        var at = Project(point);
        // The blend below also reads the next column and row, hence Size - 1.
        if (at.X is < 0 or >= Size - 1 || at.Y is < 0 or >= Size - 1)
            return 1;

        // Untouched grid points hold 0, so the floor of 0 keeps points below y = 0 lit there.
        var (x, y, level) = ((int)at.X, (int)at.Y, MathF.Max(0, at.Z + Bias * LevelsPerUnit));
        var (first, across, up) = (y * Size + x, at.X - x, at.Y - y);
        // Blends four comparisons, not heights: with across 0.25, up 0 and only the left point
        // blocked, the result is 0.25.
        var lower = (_levels[first] <= level ? 1 - across : 0) + (_levels[first + 1] <= level ? across : 0);
        var upper = (_levels[first + Size] <= level ? 1 - across : 0) + (_levels[first + Size + 1] <= level ? across : 0);
        return lower + (upper - lower) * up;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 Project(Vector3 point) =>
        new((new Vector2(point.X, point.Z) - _lean * point.Y - area.Min) * _scale, point.Y * LevelsPerUnit);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        (a, b) = a.Y <= b.Y ? (a, b) : (b, a);
        (b, c) = b.Y <= c.Y ? (b, c) : (c, b);
        (a, b) = a.Y <= b.Y ? (a, b) : (b, a);
        // Sorting by Y rules out division by zero: a flat triangle gets no row, and a flat edge's
        // branch is never taken.
        for (var y = Math.Max(0, (int)MathF.Ceiling(a.Y)); y < c.Y && y < Size; y++)
        {
            var left = Vector3.Lerp(a, c, (y - a.Y) / (c.Y - a.Y));
            var right = y < b.Y ? Vector3.Lerp(a, b, (y - a.Y) / (b.Y - a.Y)) : Vector3.Lerp(b, c, (y - b.Y) / (c.Y - b.Y));
            (left, right) = left.X <= right.X ? (left, right) : (right, left);
            var rise = (right.Z - left.Z) / (right.X - left.X);
            for (var x = Math.Max(0, (int)MathF.Ceiling(left.X)); x < right.X && x < Size; x++)
            {
                var level = left.Z + (x - left.X) * rise;
                if (level > _levels[y * Size + x])
                    _levels[y * Size + x] = (ushort)level;
            }
        }
    }
}
