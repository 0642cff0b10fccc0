/*
 * Beats the rectangle's scale between its resting size and that size times ScaleFactor, 1 to 0.9
 * by default.
 */
using Engine.Tweening;

namespace Orvane.UI;

public sealed class UIPulseEffectTween(bool playOnEnable = true, bool stopOnDisable = true, float duration = 0.5f, float scaleFactor = 0.9f)
    : UIPulseEffectBase(playOnEnable, stopOnDisable, duration, scaleFactor)
{
    private Tween? _tween;
    private Vector3? _defaultLocalScale;

    public override void Play()
    {
        // Restores the resting scale first; otherwise a restart in mid-beat would multiply an
        // already shrunken scale.
        Stop();
        _tween = Rect.ScaleTo(Rect.LocalScale * ScaleFactor, Duration).Eased(Ease.InExpo).BackAndForth().OnRealTime();
    }

    public override void Stop()
    {
        // Taken once, before the first tween changes the scale.
        _defaultLocalScale ??= Rect.LocalScale;
        _tween?.Kill();
        Rect.LocalScale = _defaultLocalScale.Value;
    }
}
