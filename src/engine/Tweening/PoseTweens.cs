namespace Engine.Tweening;

/// <summary>Tweens of an object's local pose.</summary>
public static class PoseTweens
{
    public static ValueTween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, position, seconds, Vector3.Lerp);

    public static ValueTween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, scale, seconds, Vector3.Lerp);

    public static ValueTween ScaleTo(this SceneObject target, float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

    public static ValueTween RotateTo(this SceneObject target, Quaternion rotation, float seconds) =>
        Tween.To(target, () => target.LocalRotation, value => target.LocalRotation = value, rotation, seconds, Quaternion.Slerp);

    /// <summary>Jolts the scale and lets it ring out to where it began.</summary>
    /// <param name="swingRate">Swings a second.</param>
    /// <param name="rebound">How far the swings go beyond the resting scale, 0 to 1.</param>
    public static ValueTween JoltScale(this SceneObject target, Vector3 jolt, float seconds, int swingRate, float rebound)
    {
        var swings = Math.Max(2, (int)(swingRate * seconds));
        return new ValueTween(target, seconds, () =>
        {
            var rest = target.LocalScale;
            return progress =>
            {
                var swing = MathF.Sin(progress * swings * MathF.PI) * (1 - progress);
                target.LocalScale = rest + jolt * (swing < 0 ? swing * rebound : swing);
            };
        }).Eased(Ease.Linear);
    }
}
