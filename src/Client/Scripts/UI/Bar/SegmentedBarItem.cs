/*
 * Swaps two pictures so that one is enabled at a time: the foreground for a lit segment, the
 * background for an unlit one.
 */
using Engine.Interface;

namespace Client.UI.Bar;

public sealed class SegmentedBarItem(Picture backgroundImage, Picture foregroundImage) : SceneComponent
{
    private readonly Picture _backgroundImage = backgroundImage;
    private readonly Picture _foregroundImage = foregroundImage;

    public void Enable() => (_foregroundImage.IsEnabled, _backgroundImage.IsEnabled) = (true, false);

    public void Disable() => (_foregroundImage.IsEnabled, _backgroundImage.IsEnabled) = (false, true);
}
