/*
 * Runs the lobby screen, from which the player starts a race, picks a car or opens other windows.
 * Init wires the buttons once, while Show refreshes the car list and moves the camera. Back asks
 * before quitting instead of closing the window.
 */
using Client.Data.User;
using Client.Gameplay.CameraControl;
using Client.Orvane.Advertising;
using Client.Orvane.Localization;
using Client.UI.Buttons;
using Client.UI.Windows.Core;
using Client.UI.Windows.View.Upgrade;
using Client.Utils.Helpers;
using Orvane.ButtonHelpers;
using Orvane.Configs;
using Orvane.Extensions;
using Orvane.Sync.News;
using Orvane.UI;
using ApplicationHelper = Client.Utils.Helpers.ApplicationHelper;

namespace Client.UI.Windows.View.Lobby;

public sealed class LobbyWindow(
    SceneObject fpsCounter,
    CommonButton playButton,
    CommonButton sandboxButton,
    CommonButton optionsButton,
    CommonButton upgradeButton,
    MainPromoButton mainPromoButton,
    CrossPromoButton crossPromoButton,
    ButtonContainerBase ourGamesButton,
    LobbyCarSelector carSelector) : WindowSimple
{
    private readonly SceneObject _fpsCounter = fpsCounter;
    private readonly CommonButton _playButton = playButton;
    private readonly CommonButton _sandboxButton = sandboxButton;
    private readonly CommonButton _optionsButton = optionsButton;
    private readonly CommonButton _upgradeButton = upgradeButton;
    private readonly MainPromoButton _mainPromoButton = mainPromoButton;
    private readonly CrossPromoButton _crossPromoButton = crossPromoButton;
    private readonly ButtonContainerBase _ourGamesButton = ourGamesButton;
    private readonly LobbyCarSelector _carSelector = carSelector;

    public override void Init()
    {
        base.Init();
        var windows = WindowsController.Instance;
        // The frame counter and the sandbox button appear only when the settings mark the game as
        // a test.
        _fpsCounter.IsActive = GameSettings.Instance.IsTest;
        _sandboxButton.SetActive(GameSettings.Instance.IsTest);
        _sandboxButton.Clicked += GameplayLoadHelper.LoadSandbox;
        // The map loader goes to the advertisement viewer as a callback, so the viewer decides
        // when the race loads.
        _playButton.Clicked += () => AdvertisingViewer.Instance.ShowInter(GameplayLoadHelper.LoadRandomMap);
        _optionsButton.Clicked += () => windows.Show(WindowType.Options);
        // The id is read inside the handler, so the upgrade window gets the car that is current at
        // the click, not the one at Init.
        _upgradeButton.Clicked += () => windows.Show(WindowType.Upgrade, new UpgradeParameters(UserData.Instance.CurrentCarId.Value));
        _mainPromoButton.Init();
        _crossPromoButton.Init();
        OurGamesButtonHelper.InitOurGamesButton(_ourGamesButton, () => windows.Show(WindowType.OurGames));
    }

    public override void Show()
    {
        base.Show();
        // Rebuilding on each Show gives a car purchased since the last one its place in the list.
        _carSelector.UpdateView();
        CameraMover.Instance.MoveCamera(CameraPointType.Lobby);
    }

    /// <summary>
    /// The negative answer is the one that quits; the positive one has no callback and only closes
    /// the dialog. The close button, active by default and also without a callback, does the same.
    /// </summary>
    public override void Back() => WindowsController.Instance.Show(WindowType.Modal, new ModalParameters
    {
        MessageText = LocalizationController.Get("ui.exit-game"),
        NegativeText = LocalizationController.Get("ui.exit"),
        NegativeCallback = () => ApplicationHelper.Quit(),
        PositiveText = LocalizationController.Get("ui.no"),
    });
}
