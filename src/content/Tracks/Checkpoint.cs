namespace Content.Tracks;

/// <summary>A box across the road, centred on its pose, whose near face is the line to cross.</summary>
/// <param name="Distance">Of the line, from the start line.</param>
/// <param name="Line">The middle of the road at the line.</param>
public sealed record Checkpoint(float Distance, Pose Pose, Vector3 Size, Pose Line, float RoadWidth);
