namespace Content.Tracks;

/// <summary>A box across the road, centred on its pose, whose near face is the line to cross.</summary>
/// <param name="Distance">Of the line, from the start line.</param>
/// <param name="Line">The middle of the road at the line.</param>
/// <param name="Aim">
/// Where the race takes the checkpoint to be, for the ranking and the wrong-way warning: far down the road that leads to
/// the line, so that from anywhere on that road it lies in the direction in which the road runs.
/// </param>
public sealed record Checkpoint(float Distance, Pose Pose, Vector3 Size, Pose Line, float RoadWidth, Vector3 Aim);
