using Client.Orvane.Localization;

namespace Client.UI;

/// <summary>Tells the player once a run, through the toast, when the game's progress stops reaching the disk.</summary>
public sealed class SaveFailureNotice : SceneComponent
{
    public const string TextKey = "ui.cannot-save";

    private bool _isTold;

    protected override void OnFrame()
    {
        if (_isTold || !App.Current.Store.IsFailing)
            return;

        _isTold = true;
        GlobalMessage.Instance.ShowQueued(LocalizationController.Get(TextKey));
    }
}
