/*
 * Adds to the button contract of IButtonContainer a way to drop listeners, for scene components.
 */
namespace Orvane.UI;

public abstract class ButtonContainerBase : SceneComponent, IButtonContainer
{
    public abstract void SetActive(bool isActive);

    public abstract void AddListener(Action action);

    public abstract void ResetListeners();
}
