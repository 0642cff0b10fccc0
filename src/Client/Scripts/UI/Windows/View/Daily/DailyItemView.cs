/*
 * Shows one day of the daily rewards and reports a click on it when the day can be claimed. Init
 * fills in the reward and hooks the click; UpdateView then works out the state from UserDaily, and
 * the click handler relies on that state.
 */
using Client.Data.Catalogs;
using Client.Data.Catalogs.Items;
using Client.Data.User;
using Client.Orvane.Localization;
using Client.Others.Interactions;
using Client.Others.Notification;
using Client.UI.Effects;
using Engine.Interface;

namespace Client.UI.Windows.View.Daily;

public sealed class DailyItemView(
    int day,
    ClickHandler clickHandler,
    Label dayLabel,
    RewardItemView rewardView,
    NotificationObserver notification,
    EffectsContainer effectsContainer) : SceneComponent
{
    private readonly int _day = day;
    private readonly ClickHandler _clickHandler = clickHandler;
    private readonly Label _dayLabel = dayLabel;
    private readonly RewardItemView _rewardView = rewardView;
    private readonly NotificationObserver _notification = notification;
    private readonly EffectsContainer _effectsContainer = effectsContainer;
    private EffectState _state;

    /// <summary>
    /// The numbers go to the effects container as state indexes. Received is also the value before
    /// the first UpdateView, so clicks do nothing until then.
    /// </summary>
    public enum EffectState
    {
        Received = 0,
        Available = 1,
        UnAvailable = 2,
    }

    public DailyItem Data => GameCatalogs.Instance.Daily.Items[_day];

    public void Init(Action<DailyItemView> claimed)
    {
        _rewardView.UpdateView(Data);
        _notification.Init([new NotificationDaily(_day)]);
        _clickHandler.Clicked += () =>
        {
            // The state is read at the time of the click, so a day that has just been claimed no
            // longer answers.
            if (_state == EffectState.Available)
                claimed(this);
        };
    }

    public void UpdateView(bool instantly)
    {
        var daily = UserDaily.Instance;
        _dayLabel.Text = LocalizationController.GetIn("{0} {1}", "ui.day", _day);
        // With NextDay at 3, days 1 and 2 are received, day 3 is available only if NextAvailable
        // holds, and day 4 onwards is unavailable.
        _state = _day < daily.NextDay.Value ? EffectState.Received
            : _day == daily.NextDay.Value && daily.NextAvailable ? EffectState.Available
            : EffectState.UnAvailable;
        _effectsContainer.UpdateView((int)_state, instantly);
    }
}
