/*
 * Asks the player to rate the game and records the answer. Rating opens the shop link and sets a
 * stored statistic, putting it off sets a flag that IsLaterClicked reads, and closing records
 * nothing.
 */
using Client.Data.User;
using Client.Orvane;
using Client.Orvane.Localization;
using Client.UI.Buttons;
using Client.UI.Windows.Core;
using Engine.Interface;
using Orvane.Configs;
using Orvane.Utils;

namespace Client.UI.Windows.View;

public sealed class RateWindow(Label descriptionLabel, CommonButton laterButton, CommonButton rateButton, CommonButton closeButton)
    : WindowSimple
{
    private readonly Label _descriptionLabel = descriptionLabel;
    private readonly CommonButton _laterButton = laterButton;
    private readonly CommonButton _rateButton = rateButton;
    private readonly CommonButton _closeButton = closeButton;

    /// <summary>The player has put the question off for this run.</summary>
    public static bool IsLaterClicked => App.Shared<Answer>().IsLater;

    public override void Init()
    {
        base.Init();
        _laterButton.Clicked += OnLaterClicked;
        _rateButton.Clicked += OnRateClicked;
        _closeButton.Clicked += Back;
    }

    public override void Show()
    {
        base.Show();
        // Set on each Show rather than in Init, so that the text is in the language current at
        // that moment.
        _descriptionLabel.Text = LocalizationController.Get("ui.leave-ratings", GameSettings.Instance.Store);
    }

    private void OnLaterClicked()
    {
        App.Shared<Answer>().IsLater = true;
        Back();
    }

    private void OnRateClicked()
    {
        WebLink.Open(EntryPoint.Config.Data.GetShopLink());
        // Means that the shop link was opened; whether a rating was left is not known here.
        UserStatistics.Instance.WasRated.Value = true;
        Back();
    }

    /// <summary>
    /// Kept in the app's shared state rather than in a field of the window, so that the answer can
    /// be read without an instance of it.
    /// </summary>
    private sealed class Answer
    {
        public bool IsLater { get; set; }
    }
}
