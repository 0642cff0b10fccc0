using Engine.Interface;

namespace Client.Utils.Extensions;

/// <summary>The game's additions to the framework's extensions of the same name.</summary>
public static class VectorExtensions
{
    public static bool IsPointerOverUIObject(this Vector2 screenPoint) => HitTest.At(screenPoint) is not null;

    public static bool IsPointerOverUIObject(this Vector3 screenPoint) => screenPoint.AsVector2().IsPointerOverUIObject();

    public static float GetDistance(this Vector3 current, Vector3 target) => Vector3.Distance(current, target);

    public static Vector3 Average(this IReadOnlyCollection<Vector3> points) => points.Aggregate(Vector3.Zero, Vector3.Add) / points.Count;

    /// <summary>Follows a target that itself moves, the same at any frame rate.</summary>
    public static Vector3 SuperSmoothLerp(this Vector3 currentPos, Vector3 targetOldPos, Vector3 targetCurrentPos, float time, float speed)
    {
        var rate = speed * time;
        var lag = (targetCurrentPos - targetOldPos) / rate;
        return targetCurrentPos - lag + (currentPos - targetOldPos + lag) * MathF.Exp(-rate);
    }

    /// <summary>Where the value's projection lies on the line, with 0 at <paramref name="a"/> and 1 at <paramref name="b"/>.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) => Vector3.Dot(value - a, b - a) / (b - a).LengthSquared();
}
