/*
 * Shows the pause menu and names the track being driven. Init wires the buttons and sets the name
 * once, from the parameters the scene was entered with. Leaving loads the lobby by way of the
 * advertisement viewer, while continuing is an ordinary Back.
 */
using Client.DI.SceneParams;
using Client.DI.SceneParams.Base;
using Client.Orvane.Advertising;
using Client.Orvane.Localization;
using Client.UI.Buttons;
using Client.UI.Labels;
using Client.UI.Windows.Core;
using Client.Utils;
using Client.Utils.Helpers;
using Engine.Interface;

namespace Client.UI.Windows.View;

/// <summary>Holds the race for as long as it is shown.</summary>
public sealed class PauseWindow(Label nameLabel, CommonButton leaveButton, CommonButton optionsButton, CommonButton continueButton)
    : WindowSimple
{
    private const string SandboxNameKey = "ui.sandbox";

    private readonly Label _nameLabel = nameLabel;
    private readonly CommonButton _leaveButton = leaveButton;
    private readonly CommonButton _optionsButton = optionsButton;
    private readonly CommonButton _continueButton = continueButton;

    public override void Init()
    {
        base.Init();
        _leaveButton.Clicked += () => AdvertisingViewer.Instance.ShowInter(GameplayLoadHelper.LoadLobby);
        _optionsButton.Clicked += () => WindowsController.Instance.Show(WindowType.Options);
        _continueButton.Clicked += Back;
        ShowTrackName();
    }

    public override void Show()
    {
        base.Show();
        // Paired with the UnPause in Hide; dropping either call would leave the race running under
        // the menu or stopped after it.
        PauseController.Pause();
    }

    public override void Hide()
    {
        base.Hide();
        PauseController.UnPause();
    }

    /// <summary>Names the track that the lobby chose, or else the sandbox, the one track that is entered without a choice.</summary>
    private void ShowTrackName()
    {
        // The sandbox key stands unless a map is found, so the label gets a name with no
        // parameters at all, with parameters that hold no map, and with a map.
        var name = SandboxNameKey;
        if (!SceneParametersHandler.TryGet<LobbyParameters>(out var parameters))
        {
            Log.Warning("[PauseWindow::Init] There is no LobbyParameters");
        }
        else if (parameters.MapItem.TryGetValue(out var map))
        {
            name = map.NameLocalizationKey;
            parameters.MapItem.Dispose();
        }

        // Captures only the key, copied out before the map's holder was disposed, so the lookup
        // can run again on a language change without the map.
        _nameLabel.FollowLanguage(() => LocalizationController.Get(name));
    }
}
