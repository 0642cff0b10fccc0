/*
 * Joins a position to a rotation, as Section.PoseAt does for a point of the road.
 */
namespace Content.Tracks;

public readonly record struct Pose(Vector3 Position, Quaternion Rotation);
