using Client.Others.Interactions;
using Engine.Interface;
using Engine.Tweening;

namespace Client.UI;

/// <summary>An entry of a list with one selection. Selecting fades its highlight in and enlarges one of its pieces.</summary>
public abstract class SelectableItemView(ClickHandler clickHandler, Picture selectedImage, SceneObject enlarged, float selectedScale)
    : SceneComponent
{
    protected const float SelectSeconds = 0.1f;

    private readonly ClickHandler _clickHandler = clickHandler;
    private readonly Picture _selectedImage = selectedImage;
    private readonly SceneObject _enlarged = enlarged;
    private readonly float _selectedScale = selectedScale;

    public bool IsSelected { get; private set; }

    public void Select() => SetSelected(true);

    public void UnSelect() => SetSelected(false);

    /// <summary>Starts the entry unselected. A click on the selected entry does nothing.</summary>
    protected void Init(Action picked)
    {
        _clickHandler.Clicked += () =>
        {
            if (!IsSelected)
                picked();
        };
        UnSelect();
    }

    protected virtual void SetSelected(bool isSelected)
    {
        IsSelected = isSelected;
        _selectedImage.FadeTo(isSelected ? 1 : 0, SelectSeconds);
        _enlarged.ScaleTo(isSelected ? _selectedScale : 1, SelectSeconds);
    }
}
