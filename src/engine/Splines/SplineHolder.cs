namespace Engine.Splines;

/// <summary>Places splines in a scene, in its object's space. What it answers is about the first one, in world space.</summary>
public sealed class SplineHolder(params IReadOnlyList<Spline> splines) : SceneComponent
{
    public IReadOnlyList<Spline> Splines { get; } = splines;

    public Spline? Spline => Splines.Count > 0 ? Splines[0] : null;

    /// <summary>Exact for an object that is scaled alike along its axes.</summary>
    public float Length => Splines[0].Length * Owner.Scale.X;

    public Vector3 PositionAt(float fraction) => Owner.ToWorld(Splines[0].PositionAt(fraction));

    public Vector3 TangentAt(float fraction) => Vector3.TransformNormal(Splines[0].TangentAt(fraction), Owner.LocalToWorld).Normalized();

    public Vector3 UpAt(float fraction) => Owner.Rotation.Turn(Splines[0].UpAt(fraction));
}
