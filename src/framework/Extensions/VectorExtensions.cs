/*
 * Converts between space and the ground plane: (1, 5, 2) flattens to (1, 2), which returns as (1,
 * 0, 2).
 */
namespace Orvane.Extensions;

public static class VectorExtensions
{
    public static Vector3 ZeroHeight(this Vector3 vector) => vector with { Y = 0 };

    public static Vector2 ToXZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 ToXZ(this Vector2 vector) => new(vector.X, 0, vector.Y);
}
