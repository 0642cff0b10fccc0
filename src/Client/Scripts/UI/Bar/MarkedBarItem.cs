/*
 * Shows or hides one part's mark through the picture alone, leaving the item itself active.
 */
using Engine.Interface;

namespace Client.UI.Bar;

public sealed class MarkedBarItem(Picture markImage) : SceneComponent
{
    private readonly Picture _markImage = markImage;

    public void Enable() => _markImage.IsEnabled = true;

    public void Disable() => _markImage.IsEnabled = false;
}
