namespace Orvane.UI;

/// <summary>Draws the eye to its object by a beat of its scale.</summary>
public abstract class UIPulseEffectBase(bool playOnEnable, bool stopOnDisable, float duration, float scaleFactor) : RectComponent
{
    private readonly bool _playOnEnable = playOnEnable;
    private readonly bool _stopOnDisable = stopOnDisable;

    /// <summary>Seconds, each way.</summary>
    protected float Duration { get; } = duration;

    protected float ScaleFactor { get; } = scaleFactor;

    public abstract void Play();

    public abstract void Stop();

    protected override void OnEnabled()
    {
        if (_playOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        if (_stopOnDisable)
            Stop();
    }
}
