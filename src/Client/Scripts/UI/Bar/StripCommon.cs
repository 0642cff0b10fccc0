/*
 * Sets the picture's fill to the value's share of the maximum at once, without animation.
 */
using Client.Utils.Extensions;
using Engine.Interface;

namespace Client.UI.Bar;

/// <summary>
/// A second strip kind would implement the same interface; this one keeps no state besides its
/// picture.
/// </summary>
public sealed class StripCommon(Picture foregroundImage) : IStrip
{
    private readonly Picture _foregroundImage = foregroundImage;

    public void SetFillAmount(float value, float max) => _foregroundImage.Fill = value.Normalize(max);
}
