namespace Engine.Audio;

/// <summary>How a sound with a place in the world fades: at full volume within one distance of the camera, silent from another.</summary>
public readonly record struct Earshot(float Near, float Far)
{
    /// <summary>Short of 1, because a sound in one ear alone is unpleasant on headphones.</summary>
    private const float WidestPan = 0.8f;

    /// <summary>The left and the right gain. Their power is the same in every direction.</summary>
    internal Vector2 GainsAt(Vector3 position, SceneObject listener)
    {
        var offset = position - listener.Position;
        var distance = offset.Length();
        var loudness = Near / MathF.Max(distance, Near) * Scalar.SmoothStep(Scalar.Fraction(Far, Near, distance));
        var pan = WidestPan * Vector3.Dot(offset.Normalized(), listener.Right);
        return loudness * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
    }
}
