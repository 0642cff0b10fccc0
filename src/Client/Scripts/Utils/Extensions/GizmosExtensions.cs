/*
 * Builds arrows, arcs and wire solids from the sketch's lines, cubes and spheres. Within is the
 * core: it swaps in a space, draws in local coordinates and puts the previous space back. Pose
 * makes such a space from a centre and an optional rotation, and OnCircle supplies the points of
 * arcs. Larger shapes reuse smaller ones, as a capsule is a cylinder with four half-circles. In
 * matrix products the left factor acts first.
 */
using Engine.Sketching;

namespace Client.Utils.Extensions;

/// <summary>Outlines in the sketch's colour. Angles are degrees, a missing rotation is none, and the sketch's space is kept.</summary>
public static class GizmosExtensions
{
    private const int Segments = 20;

    public static void DrawArrow(this Sketch sketch, Vector3 from, Vector3 to, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20)
    {
        sketch.Line(from, to);
        foreach (var turn in (ReadOnlySpan<float>)[180 + arrowHeadAngle, 180 - arrowHeadAngle])
        {
            // Quaternion products act from right to left: forward is first turned by 200 or 160
            // degrees, so that it points backwards, and then aimed along the arrow.
            var stroke = Rotations.Facing(to - from) * Rotations.About(Directions.Up, turn);
            sketch.Line(to, to + stroke.Turn(Directions.Forward) * arrowHeadLength);
        }
    }

    public static void DrawWireCircle(
        this Sketch sketch, Vector3 center, float radius, int segments = Segments, Quaternion? rotation = null) =>
        sketch.DrawWireArc(center, radius, 360, segments, rotation);

    /// <summary>Level before the rotation, from straight ahead round to the right.</summary>
    public static void DrawWireArc(this Sketch sketch, Vector3 center, float radius, float angle, int segments, Quaternion? rotation) =>
        sketch.DrawWireArc(Pose(center, rotation), radius, angle, segments);

    /// <summary>
    /// Rotates the arc about the pivot instead of its own centre. With centre (3, 0, 0), pivot (1,
    /// 0, 0) and half a turn about up, the offset (2, 0, 0) becomes (-2, 0, 0) and the arc lands at
    /// (-1, 0, 0).
    /// </summary>
    public static void DrawWireArc(
        this Sketch sketch, Vector3 center, float radius, float angle, int segments, Quaternion rotation, Vector3 pivot) =>
        sketch.DrawWireArc(Matrix4x4.CreateTranslation(center - pivot) * Pose(pivot, rotation), radius, angle, segments);

    public static void DrawWireArc(this Sketch sketch, Matrix4x4 matrix, float radius, float angle, int segments) =>
        sketch.Within(matrix, () =>
        {
            // An angle of 90 in 3 segments joins the points at 0, 30, 60 and 90 degrees. Zero
            // segments draw nothing.
            for (var i = 0; i < segments; i++)
                sketch.Line(OnCircle(angle * i / segments, radius), OnCircle(angle * (i + 1) / segments, radius));
        });

    public static void DrawWireCube(this Sketch sketch, Vector3 center, Vector3 size, Quaternion? rotation = null) =>
        sketch.Within(Pose(center, rotation), () => sketch.Cube(Vector3.Zero, size, isWire: true));

    public static void DrawWireSphere(this Sketch sketch, Vector3 center, float radius, Quaternion? rotation = null) =>
        sketch.Within(Pose(center, rotation), () => sketch.Sphere(Vector3.Zero, radius, isWire: true));

    /// <summary>Upright before the rotation.</summary>
    public static void DrawWireCylinder(this Sketch sketch, Vector3 center, float radius, float height, Quaternion? rotation = null)
    {
        var pose = Pose(center, rotation);
        var top = Directions.Up * height / 2;
        // The shift stands on the left so that it follows the cylinder's own axis, before the pose
        // turns and places it.
        sketch.DrawWireArc(Matrix4x4.CreateTranslation(top) * pose, radius, 360, Segments);
        sketch.DrawWireArc(Matrix4x4.CreateTranslation(-top) * pose, radius, 360, Segments);
        sketch.Within(pose, () =>
        {
            for (var angle = 0; angle < 360; angle += 90)
                sketch.Line(OnCircle(angle, radius) - top, OnCircle(angle, radius) + top);
        });
    }

    /// <param name="height">From tip to tip.</param>
    public static void DrawWireCapsule(this Sketch sketch, Vector3 center, float radius, float height, Quaternion? rotation = null)
    {
        // Height 5 with radius 1 leaves a straight part of 3. A height below the diameter gives 0,
        // and the shape becomes a sphere of the given radius.
        var straight = MathF.Max(0, height - 2 * radius);
        sketch.DrawWireCylinder(center, radius, straight, rotation);
        // Two half-circles for each end, a quarter turn apart, cross at the tip.
        foreach (var (end, yaw) in (ReadOnlySpan<(int, float)>)[(1, 0), (1, 90), (-1, 0), (-1, 90)])
        {
            // The roll of 90 or -90 stands the level half-circle on its ends, bulging away from
            // the middle.
            var cap = Pose(Directions.Up * end * straight / 2, Rotations.FromAngles(0, yaw, end * 90));
            // Half the segments for half the circle keeps the step at 18 degrees, as in the full
            // circles.
            sketch.DrawWireArc(cap * Pose(center, rotation), radius, 180, Segments / 2);
        }
    }

    /// <summary>
    /// The direction is normalized, so only distance sets how far the box travels.
    /// </summary>
    public static void DrawBoxCast(
        this Sketch sketch, Vector3 origin, Vector3 halfExtents, Quaternion rotation, Vector3 direction, float distance) =>
        sketch.DrawBoxCast(origin, origin + direction.Normalized() * distance, halfExtents, rotation);

    /// <summary>The box at both ends of its sweep, and the path of each corner.</summary>
    public static void DrawBoxCast(this Sketch sketch, Vector3 from, Vector3 to, Vector3 halfExtents, Quaternion rotation)
    {
        // Doubled because DrawWireCube takes the full size.
        sketch.DrawWireCube(from, 2 * halfExtents, rotation);
        sketch.DrawWireCube(to, 2 * halfExtents, rotation);
        // The corners below are already rotated and placed, so no further space may apply to them.
        sketch.Within(Matrix4x4.Identity, () =>
        {
            for (var corner = 0; corner < 8; corner++)
            {
                // The three bits of corner pick the sides: 5 is binary 101, giving (1, 0, 1) and
                // then the signs (1, -1, 1).
                var signs = 2 * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - Vector3.One;
                var offset = rotation.Turn(signs * halfExtents);
                sketch.Line(from + offset, to + offset);
            }
        });
    }

    private static Vector3 OnCircle(float angle, float radius) => Rotations.About(Directions.Up, angle).Turn(Directions.Forward) * radius;

    private static Matrix4x4 Pose(Vector3 center, Quaternion? rotation) =>
        Sketch.SpaceOf(center, rotation ?? Quaternion.Identity, Vector3.One);

    private static void Within(this Sketch sketch, Matrix4x4 space, Action draw)
    {
        var previous = sketch.Space;
        sketch.Space = space;
        draw();
        sketch.Space = previous;
    }
}
