namespace Orvane.UI;

/// <summary>A game's label, as far as the framework needs to know it.</summary>
public abstract class LabelContainerBase : SceneComponent
{
    public abstract void SetActive(bool isActive);

    public abstract void SetText(string text);
}
