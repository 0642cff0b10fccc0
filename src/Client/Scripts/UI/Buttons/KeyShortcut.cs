using Engine.Input;
using Engine.Interface;

namespace Client.UI.Buttons;

/// <summary>Lets a key click a button of the current window, whenever the pointer could.</summary>
public sealed class KeyShortcut(Key key, CommonButton button) : SceneComponent
{
    private readonly CommonButton _button = button;

    public Key Key { get; } = key;

    public void Press()
    {
        Canvas.LayOutAll();
        if (HitTest.At(_button.Rect().ScreenArea.Center) == _button.Owner)
            _button.Click();
    }
}
