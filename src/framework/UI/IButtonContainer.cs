namespace Orvane.UI;

/// <summary>A game's button, as far as the framework needs to know it.</summary>
public interface IButtonContainer
{
    void SetActive(bool isActive);

    void AddListener(Action action);
}
