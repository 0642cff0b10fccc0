namespace Content.Tracks;

/// <summary>Where two straights of a lap would meet; the road rounds the point off with an arc.</summary>
/// <param name="Radius">Of the arc; 0 for the start line, which lies on a straight.</param>
/// <param name="Height">Of the road in the middle of the arc.</param>
/// <param name="Width">From barrier to barrier.</param>
/// <param name="Bank">Degrees by which the road leans into the turn.</param>
public readonly record struct Corner(float X, float Z, float Radius, float Height, float Width = 2 * Course.HalfWidth, float Bank = 4)
{
    public Vector3 Point => new(X, 0, Z);
}
