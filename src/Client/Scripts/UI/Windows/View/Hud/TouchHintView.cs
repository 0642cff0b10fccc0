/*
 * Plays the touch hints as a single tween sequence: a tap on the left, a tap on the right, then a
 * swipe for nitro, each done twice. The hints start hidden, and each is active only during its own
 * part.
 */
using Engine.Tweening;
using Orvane.Extensions;

namespace Client.UI.Windows.View.Hud;

/// <summary>Shows the controls once, one after another.</summary>
public sealed class TouchHintView(SceneObject leftObject, SceneObject rightObject, SceneObject nitroObject) : SceneComponent
{
    private const float TapScale = 0.8f;
    private const float TapSeconds = 0.3f;
    private const float SwipeReach = 200;
    private const float SwipeSeconds = 0.6f;

    private readonly SceneObject _leftObject = leftObject;
    private readonly SceneObject _rightObject = rightObject;
    private readonly SceneObject _nitroObject = nitroObject;

    /// <summary>
    /// A tap takes 0.3 + 0.3 seconds and a swipe 0.6, so the six gestures last 3.6 seconds in all.
    /// </summary>
    public void PlayAnimation()
    {
        var sequence = Tween.Sequence(this);
        ShowTwice(_leftObject, GetTapAnimation);
        ShowTwice(_rightObject, GetTapAnimation);
        ShowTwice(_nitroObject, GetMoveAnimation);

        // The switching on and off is queued as steps of the sequence; done directly, it would
        // affect all three hints at once.
        void ShowTwice(SceneObject hint, Func<SceneObject, Tween> animation) =>
            sequence.Call(() => hint.IsActive = true).Add(animation(hint)).Add(animation(hint)).Call(() => hint.IsActive = false);
    }

    public void DisableAll() => _leftObject.IsActive = _rightObject.IsActive = _nitroObject.IsActive = false;

    /// <summary>
    /// Ends at scale 1, so the repeat starts from full size.
    /// </summary>
    public static Tween GetTapAnimation(SceneObject hint) =>
        Tween.Sequence(hint).Add(hint.ScaleTo(TapScale, TapSeconds).Eased(Ease.OutQuad))
            .Add(hint.ScaleTo(1, TapSeconds).Eased(Ease.InQuad));

    /// <summary>
    /// Sets the height from the progress alone, so a repeat starts again at -200 and rises to 200.
    /// </summary>
    public static Tween GetMoveAnimation(SceneObject hint) =>
        Tween.Over(hint, SwipeSeconds, progress => hint.SetLocalY(float.Lerp(-SwipeReach, SwipeReach, progress))).Eased(Ease.OutQuad);

    protected override void OnWake() => DisableAll();
}
