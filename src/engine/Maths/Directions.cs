namespace Engine.Maths;

/// <summary>The world is left-handed: x right, y up, z forward.</summary>
public static class Directions
{
    private const float Negligible = 0.00001f;

    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Down => -Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > Negligible and var length ? vector / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > Negligible and var length ? vector / length : default;

    /// <summary>Degrees between two vectors; 0 when either has no length.</summary>
    public static float AngleBetween(Vector3 first, Vector3 second) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(first, second).Length(), Vector3.Dot(first, second)));
}
