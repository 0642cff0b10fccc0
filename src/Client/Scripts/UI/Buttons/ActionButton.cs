namespace Client.UI.Buttons;

/// <summary>Gives a button one fixed job, wherever a screen places it.</summary>
public abstract class ActionButton(CommonButton button) : SceneComponent
{
    private readonly CommonButton _button = button;

    protected override void OnEnabled() => _button.Clicked += OnClicked;

    protected override void OnDisabled() => _button.Clicked -= OnClicked;

    protected abstract void OnClicked();
}
