/*
 * Shows the outcome of a race: the player's place among the racers and the rewards. Init wires the
 * buttons, and Show fills the view from Parameters every time it opens. Show pauses the game and
 * Hide unpauses it, so the two must stay paired.
 */
using Client.Orvane.Advertising;
using Client.UI.Buttons;
using Client.UI.Effects;
using Client.UI.Labels;
using Client.UI.Windows.Core;
using Client.Utils;
using Client.Utils.Helpers;
using Engine.Interface;
using Orvane.Extensions;

namespace Client.UI.Windows.View;

/// <param name="placeEffect">Driven with the place.</param>
public sealed class ResultWindow(
    Label placeLabel,
    AbstractEffect placeEffect,
    RewardsContainer container,
    CommonButton leaveButton,
    CommonButton restartButton) : WindowParameterized<ResultParameters>
{
    private const int SuffixSize = 40;
    private const string SuffixColor = "#27DBFE";

    private readonly Label _placeLabel = placeLabel;
    private readonly AbstractEffect _placeEffect = placeEffect;
    private readonly RewardsContainer _container = container;
    private readonly CommonButton _leaveButton = leaveButton;
    private readonly CommonButton _restartButton = restartButton;

    public override void Init()
    {
        base.Init();
        // The scene load is handed over as a callback instead of being called here, so the viewer
        // decides when it runs.
        _leaveButton.Clicked += () => AdvertisingViewer.Instance.ShowInter(GameplayLoadHelper.LoadLobby);
        _restartButton.Clicked += () => AdvertisingViewer.Instance.ShowInter(GameplayLoadHelper.LoadRandomMap);
    }

    public override void Show()
    {
        base.Show();
        PauseController.Pause();
        // Place 3 of 8 reads "3/8"; only the "/8" takes the suffix size and colour.
        _placeLabel.SetNumber(Parameters.Place, suffix: $"/{Parameters.MaxPlace}".ReSize(SuffixSize).Colorize(SuffixColor));
        _placeEffect.UpdateView(Parameters.Place, instantly: true);
        _container.ShowRewardsDelayed(Parameters.Rewards);
    }

    public override void Hide()
    {
        base.Hide();
        PauseController.UnPause();
    }
}
