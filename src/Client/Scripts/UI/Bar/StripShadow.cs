/*
 * Moves the foreground at once and treats the shadow by direction: a gain moves it along, while a
 * loss starts a routine on the owner that waits and then lowers it in small steps.
 */
using Client.Utils.Extensions;
using Engine.Interface;
using Orvane.DesignPatterns.Routines;

namespace Client.UI.Bar;

/// <summary>A strip whose losses linger: the shadow stays behind for a moment and then catches up.</summary>
public sealed class StripShadow(SceneComponent owner, Picture foregroundImage, Picture shadowImage) : IStrip
{
    private const float LingerSeconds = 0.5f;
    private const float StepSeconds = 0.01f;
    private const float StepFill = 0.02f;

    private readonly SceneComponent _owner = owner;
    private readonly Picture _foregroundImage = foregroundImage;
    private readonly Picture _shadowImage = shadowImage;
    private Routine? _movingRoutine;

    public void SetFillAmount(float value, float max)
    {
        var fill = value.Normalize(max);
        // Has to be compared before the foreground takes the new fill below.
        if (fill < _foregroundImage.Fill)
        {
            // A further loss starts the wait anew, with the shadow left where it had got to.
            _movingRoutine?.Stop();
            _movingRoutine = _owner.StartRoutine(LowerShadow(Scalar.Clamp01(fill)));
        }
        else
        {
            _shadowImage.Fill = fill;
        }

        _foregroundImage.Fill = fill;
    }

    private IEnumerator LowerShadow(float fill)
    {
        yield return Yielders.WaitForSeconds(LingerSeconds);
        while (_shadowImage.Fill > fill)
        {
            // From 1 to 0.5 this takes about 25 steps, at least a quarter of a second.
            _shadowImage.Fill -= StepFill;
            yield return Yielders.WaitForSeconds(StepSeconds);
        }

        // The last step can go past the target.
        _shadowImage.Fill = fill;
    }
}
