namespace Content.Tracks.Dressing;

/// <summary>A point on the land.</summary>
/// <param name="Clearance">From the nearest barrier; negative under the road.</param>
/// <param name="Slope">Rise over run.</param>
internal readonly record struct Spot(Vector3 Position, float Clearance, float Slope)
{
    public Vector2 OnMap => new(Position.X, Position.Z);

    public float Height => Position.Y;
}
