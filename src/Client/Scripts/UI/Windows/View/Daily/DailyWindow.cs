/*
 * Lists the daily rewards and counts down to the next one. Show redraws the days and subscribes to
 * the global timer; each tick updates the label until the reward is due, then redraws the days and
 * unsubscribes. Claiming a day moves UserDaily on and starts the countdown again.
 */
using Client.Data.User;
using Client.Others;
using Client.UI.Buttons;
using Client.UI.Labels;
using Client.UI.Windows.Core;
using Engine.Interface;

namespace Client.UI.Windows.View.Daily;

public sealed class DailyWindow(DailyItemView[] views, SceneObject timerContainer, Label timerLabel, CommonButton closeButton)
    : WindowSimple
{
    private readonly DailyItemView[] _views = views;
    private readonly SceneObject _timerContainer = timerContainer;
    private readonly Label _timerLabel = timerLabel;
    private readonly CommonButton _closeButton = closeButton;

    public override void Init()
    {
        base.Init();
        foreach (var view in _views)
            view.Init(OnItemClicked);
        _closeButton.Clicked += Back;
    }

    public override void Show()
    {
        base.Show();
        UpdateDays(instantly: true);
        StartCountdown();
    }

    public override void Hide()
    {
        base.Hide();
        StopCountdown();
    }

    /// <summary>
    /// The global timer would otherwise go on calling a destroyed window.
    /// </summary>
    protected override void OnDestroyed() => StopCountdown();

    private void OnItemClicked(DailyItemView view)
    {
        RewardWindow.GrantAndShow(view.Data);
        // Must come before the redraw, which reads the new NextDay to mark the claimed day as
        // received.
        UserDaily.Instance.Next();
        UpdateDays(instantly: false);
        StartCountdown();
    }

    private void StartCountdown()
    {
        // Unsubscribing first keeps a single subscription when the countdown is already running;
        // it does nothing when there is none.
        StopCountdown();
        GlobalTimer.Instance.Tick += OnTimerTicked;
        // Fills the label at once instead of leaving it stale until the next tick.
        OnTimerTicked();
    }

    private void StopCountdown() => GlobalTimer.Instance.Tick -= OnTimerTicked;

    private void OnTimerTicked()
    {
        var isDue = UserDaily.Instance.NextAvailable;
        _timerContainer.IsActive = !isDue;
        _timerLabel.SetTime(UserDaily.Instance.TimeRemaining);
        if (!isDue)
            return;

        // The awaited day turns claimable here, and nothing is left to count until it is claimed.
        UpdateDays(instantly: false);
        StopCountdown();
    }

    private void UpdateDays(bool instantly)
    {
        foreach (var view in _views)
            view.UpdateView(instantly);
    }
}
