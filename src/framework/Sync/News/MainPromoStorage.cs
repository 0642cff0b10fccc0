using System.Globalization;
using Orvane.Configs;
using Orvane.DataHandlers;
using Orvane.DataHandlers.PersistentTypes;
using Orvane.DesignPatterns.Routines;
using Orvane.UI;
using Orvane.Utils;
using Ventrix.News;

namespace Orvane.Sync.News;

/// <summary>The promotion of the maker's web portal: opening it pays a reward once in every interval.</summary>
public sealed class MainPromoStorage
{
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";
    private const float MessageDelaySeconds = 3;

    private static readonly IPersistentDataHandler Handler = new PrefsHandler();
    private static readonly DateTime NeverClaimed = new(2000, 1, 1);

    private readonly PersistentString _mainPromoLastTime = new("main_promo_last_time", Handler, "2000-01-01");
    // Null until the backend has named a web address.
    private string? _fimboLink;

    /// <summary>The backend's settings have been applied.</summary>
    public bool Ready { get; private set; }

    /// <summary>Worked out once per run: a reward that falls due while the game is open is offered after the next start.</summary>
    public bool IsRewardReady { get; private set; }

    public RewardInfo CurrentReward { get; private set; } = new() { Type = OuterItemType.Soft, Value = ExternalHelper.DefaultFimboReward };

    private DateTime LastClaim =>
        DateTime.TryParse(_mainPromoLastTime.Value, CultureInfo.InvariantCulture, out var time) ? time : NeverClaimed;

    public void Init(NewsSettings settings)
    {
        CurrentReward = new RewardInfo
        {
            Type = settings.FimboRewardType,
            ItemId = settings.FimboRewardItemId,
            Value = settings.FimboRewardValue,
        };
        _fimboLink = WebLink.IsValid(settings.FimboLink) ? settings.FimboLink : null;

        var intervalHours = settings.FimboRewardInterval;
        if (!Rewarder.IsSupported(CurrentReward))
        {
            Log.Error($"[MainPromoStorage::Init] Reward type '{CurrentReward.Type}' is not supported, so the portal pays nothing");
            IsRewardReady = false;
        }
        else if (_fimboLink is null)
        {
            Log.Error($"[MainPromoStorage::Init] Link '{settings.FimboLink}' is no web address, so the portal's own page opens and pays nothing");
            IsRewardReady = false;
        }
        else if (LastClaim <= NeverClaimed || intervalHours > 0)
        {
            IsRewardReady = (Clock.LocalNow - LastClaim).TotalHours >= intervalHours;
        }

        Ready = true;
    }

    /// <param name="updateView">Is told when the reward is no longer on offer.</param>
    public void OpenLink(Action<bool>? updateView)
    {
        if (IsRewardReady)
        {
            IsRewardReady = false;
            _mainPromoLastTime.Value = Clock.LocalNow.ToString(DateFormat, CultureInfo.InvariantCulture);
            updateView?.Invoke(false);
            ExternalHelper.Rewarder.TakeReward(CurrentReward);
            ExternalHelper.EntryPoint.Ticker.WaitForSeconds(MessageDelaySeconds, ShowReward);
        }

        WebLink.Open(_fimboLink ?? GameSettings.Instance.Addresses.Portal);
    }

    private void ShowReward() => ExternalHelper.Messager.ShowBonusMessage(CurrentReward, yesCallback: null);
}
