using Engine.Interface;
using Engine.Tweening;

namespace Orvane.Extensions;

public static class ColorTweenExtensions
{
    /// <summary>Tweens the colour that multiplies the visual's own.</summary>
    public static Tween TweenColor(this Visual visual, Color endColor, float duration) =>
        Tween.To(visual, () => visual.Tint, value => visual.Tint = value, endColor, duration, Color.Lerp);
}
