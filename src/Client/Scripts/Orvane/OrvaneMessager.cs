/*
 * Answers the framework's requests for messages by opening the game's windows through
 * WindowsController. The update, reward and test messages build their parameters and show at once.
 * News runs as a routine on the ticker, which waits for the lobby and then shows the current
 * promo. Reward amounts go through OrvaneRewarder.Coins, which raises negative ones to zero.
 */
using Client.Orvane.Localization;
using Client.UI.Windows.Core;
using Client.UI.Windows.View;
using Client.Utils.Helpers;
using Orvane;
using Orvane.Extensions;
using Orvane.UI;
using Orvane.Utils;
using Ventrix.News;

namespace Client.Orvane;

/// <summary>Shows the framework's messages in the news, reward and modal windows. No window answers the yes callback.</summary>
public sealed class OrvaneMessager : Messager
{
    private static readonly ModalParameters Unclosable = new() { NegativeActive = false, CloseActive = false, CanClose = false };

    public override void ShowNews() => ExternalHelper.EntryPoint.Ticker.StartRoutine(ShowingNews());

    public override void ShowUpdateGameMessage()
    {
        var link = EntryPoint.Config.Data.GetShopLink();
        // The player can't close this window, and its button is active only when there is a shop
        // link to open.
        Show(WindowType.Modal, Unclosable with
        {
            MessageText = LocalizationController.Get("ui.version-not-supported"),
            PositiveText = LocalizationController.Get("ui.update"),
            PositiveCallback = () => WebLink.Open(link),
            PositiveActive = link.Length > 0,
        });
    }

    public override void ShowBonusSoftMessage(int amount, Action? yesCallback) =>
        Show(WindowType.Reward, new RewardParameters([OrvaneRewarder.Coins(amount)]));

    public override void ShowBonusInstallMessage(NewsInfo news, Action? yesCallback)
    {
        // Only the first reward counts; with an empty list or a null first entry nothing is shown.
        if (news.RewardInfo is [{ } reward, ..])
            ShowBonusSoftMessage(reward.Value, yesCallback);
    }

    public override void ShowTestMessage(string title, string message) =>
        Show(WindowType.Modal, Unclosable with { MessageText = title, PositiveText = "OK" });

    private static void Show<T>(WindowType type, T parameters)
        where T : class, IWindowParameters => WindowsController.Instance.Show(type, parameters);

    private static IEnumerator ShowingNews()
    {
        // A missing controller or window gives null, which isn't Lobby either, so the wait goes
        // on.
        while (WindowsController.Instance?.CurrentWindow?.Data.Type != WindowType.Lobby)
            yield return null;

        var promo = EntryPoint.SyncData.CrossPromo;
        if (promo.CurrentPromo is not { } item)
            yield break;

        // Only the name is shortened, so that the reward line added below it stays whole.
        var name = item.ButtonName.Shortened(NewsWindow.LongestButtonName);
        var buttonText = promo.IsReward && item.RewardInfo is [{ } reward, ..]
            ? $"{name}\n+ {RewardsHelper.GetRewardText(OrvaneRewarder.Coins(reward.Value))}"
            : name;
        Show(WindowType.News, new NewsParameters(promo.PromoTexture?.ToSmoothSprite(), item.Note ?? "", buttonText ?? "", promo.OpenLink));
    }
}
