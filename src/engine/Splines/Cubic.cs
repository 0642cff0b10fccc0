namespace Engine.Splines;

/// <summary>The stretch of a spline from one knot to the next, over a parameter of 0..1.</summary>
internal readonly struct Cubic(Vector3 start, Vector3 linear, Vector3 square, Vector3 cube)
{
    /// <summary>The end velocities scale with the stretch's own length, so a short one between long ones does not overshoot.</summary>
    public static Cubic Between(Vector3 before, Vector3 from, Vector3 to, Vector3 after)
    {
        var chord = to - from;
        var leaving = ((from - before).Normalized() + chord.Normalized()).Normalized() * chord.Length();
        var arriving = (chord.Normalized() + (after - to).Normalized()).Normalized() * chord.Length();
        return new Cubic(from, leaving, 3 * chord - 2 * leaving - arriving, leaving + arriving - 2 * chord);
    }

    public Vector3 PositionAt(float t) => start + t * (linear + t * (square + t * cube));

    public Vector3 VelocityAt(float t) => linear + t * (2 * square + 3 * t * cube);
}
