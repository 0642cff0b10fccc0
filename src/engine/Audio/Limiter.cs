namespace Engine.Audio;

/// <summary>Keeps the mix below full scale. It delays the sound by 2 ms, so that it has turned down by the time a peak comes out.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const int LookAheadFrames = 96;
    private const float AttackPerFrame = 6f / LookAheadFrames;

    /// <summary>A time constant of about 200 ms; any faster would bend the waves of a deep engine.</summary>
    private const float ReleasePerFrame = 1 - 1f / 10_000;

    private readonly Vector2[] _delayed = new Vector2[LookAheadFrames];
    private int _next;
    private float _peak = Ceiling;
    private float _gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var level = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _peak = Math.Max(Math.Max(level, Ceiling), _peak * ReleasePerFrame);
            _gain += (Ceiling / _peak - _gain) * AttackPerFrame;
            (frame, _delayed[_next]) = (_delayed[_next] * _gain, frame);
            _next = (_next + 1) % LookAheadFrames;
        }
    }
}
