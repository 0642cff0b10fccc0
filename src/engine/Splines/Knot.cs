namespace Engine.Splines;

/// <summary>A point that a spline passes through, and which way is up there.</summary>
public readonly record struct Knot(Vector3 Position, Vector3 Up)
{
    public Knot(Vector3 position)
        : this(position, Directions.Up)
    {
    }
}
