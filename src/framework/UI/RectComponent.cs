using Engine.Interface;

namespace Orvane.UI;

/// <summary>A component on a layout rectangle.</summary>
public abstract class RectComponent : SceneComponent
{
    public LayoutRect Rect => (LayoutRect)Owner;
}
