namespace Content.Tracks;

/// <summary>A cut across the road.</summary>
/// <param name="Distance">From the start line.</param>
/// <param name="Right">A level unit vector.</param>
/// <param name="Tilt">Rise per unit to the right.</param>
/// <param name="Curvature">One over the radius, positive in a right turn.</param>
/// <param name="Ramp">How far a jump lifts the surface above <paramref name="Center"/>.</param>
public readonly record struct Section(
    float Distance, Vector3 Center, Vector3 Right, float HalfWidth, float Tilt, float Curvature, float Ramp)
{
    public Vector3 Forward => Vector3.Cross(Right, Directions.Up);

    public Vector3 Up => (Directions.Up - Right * Tilt).Normalized();

    /// <summary>
    /// A point of road space, in which the barriers always stand at x = ±<see cref="Course.HalfWidth"/>: between them x is
    /// stretched to the road's true width and follows its surface, beyond them it is level and true to scale.
    /// </summary>
    public Vector3 Point(float x, float y = 0)
    {
        var inside = Math.Clamp(x, -Course.HalfWidth, Course.HalfWidth);
        var across = inside * HalfWidth / Course.HalfWidth;
        return Center + Right * (across + x - inside) + Directions.Up * (across * Tilt + Ramp + y);
    }

    public Pose PoseAt(float x, float y = 0) => new(Point(x, y), Rotations.Facing(Forward, Up));

    public static Section Between(in Section from, in Section to, float fraction) => new(
        float.Lerp(from.Distance, to.Distance, fraction),
        Vector3.Lerp(from.Center, to.Center, fraction),
        Vector3.Lerp(from.Right, to.Right, fraction),
        float.Lerp(from.HalfWidth, to.HalfWidth, fraction),
        float.Lerp(from.Tilt, to.Tilt, fraction),
        float.Lerp(from.Curvature, to.Curvature, fraction),
        float.Lerp(from.Ramp, to.Ramp, fraction));
}
