/*
 * Runs the fortune wheel screen: a click shows a rewarded advertisement, whose reward is the spin.
 * Spin starts the wheel and records the prize as owed; when the wheel stops, the prize is granted
 * and the debt forgotten. If the window is destroyed earlier, OnDestroyed pays the prize instead.
 * The button and the timer follow changes in UserSpins, the wheel's state and the global timer.
 */
using Client.Data.Catalogs;
using Client.Data.User;
using Client.Orvane.Advertising;
using Client.Others;
using Client.UI.Buttons;
using Client.UI.Labels;
using Client.UI.Windows.Core;
using Client.Utils.Helpers;
using Engine.Interface;

namespace Client.UI.Windows.View.FortuneWheel;

public sealed class FortuneWheelWindow(
    FortuneWheelView fortuneWheel,
    SceneObject timerContainer,
    Label timerLabel,
    CommonButton spinButton,
    Label spinLabel) : WindowSimple
{
    private readonly FortuneWheelView _fortuneWheel = fortuneWheel;
    private readonly SceneObject _timerContainer = timerContainer;
    private readonly Label _timerLabel = timerLabel;
    private readonly CommonButton _spinButton = spinButton;
    private readonly Label _spinLabel = spinLabel;
    private readonly UserSpins _spins = UserSpins.Instance;

    public override void Init()
    {
        base.Init();
        _fortuneWheel.Init([.. GameCatalogs.Instance.FortuneWheel.Items.Values]);
        _fortuneWheel.IsSpinning.Changed += _ => UpdateButton();
        // Named methods are used here because UserSpins is shared and OnDestroyed must be able to
        // unsubscribe them.
        _spins.SpinsCount.Changed += OnSpinsCountChanged;
        _spins.SpinsRestoreTime.Changed += OnRestoreTimeChanged;
        _spinButton.Clicked += () => AdvertisingViewer.Instance.ShowReward(Spin);
    }

    public override void Show()
    {
        base.Show();
        UpdateButton();
        UpdateTimer();
        // A second Show without a Hide between would subscribe twice; WindowsController hides a
        // window before opening it.
        GlobalTimer.Instance.Tick += UpdateTimer;
    }

    public override void Hide()
    {
        base.Hide();
        GlobalTimer.Instance.Tick -= UpdateTimer;
    }

    /// <summary>A spin that has been used pays, even when the lobby or the game ends before the wheel stops.</summary>
    protected override void OnDestroyed()
    {
        GlobalTimer.Instance.Tick -= UpdateTimer;
        _spins.SpinsCount.Changed -= OnSpinsCountChanged;
        _spins.SpinsRestoreTime.Changed -= OnRestoreTimeChanged;
        // Set only while the wheel is turning, so a prize already granted is not paid again. The
        // reward is added directly, with no reward window.
        if (_fortuneWheel.PendingPrize is { } prize)
        {
            RewardsHelper.AddRewards([prize]);
            _spins.ForgetPrize();
        }
    }

    private void Spin()
    {
        // Checked again because the state may have changed between the click and the end of the
        // advertisement.
        if (!CanSpin)
            return;

        _spins.UpdateSpins();
        _fortuneWheel.Spin(prize =>
        {
            RewardWindow.GrantAndShow(prize);
            _spins.ForgetPrize();
        });
        // PendingPrize is already set here, as the wheel picks its sector before it starts to
        // turn.
        _spins.OwePrize(_fortuneWheel.PendingPrize!);
    }

    private bool CanSpin => _spins.SpinsAvailable && !_fortuneWheel.IsSpinning.Value;

    private void OnSpinsCountChanged(int count) => UpdateButton();

    private void OnRestoreTimeChanged(DateTime time) => UpdateTimer();

    private void UpdateButton()
    {
        _spinButton.IsInteractable.Value = CanSpin;
        _spinLabel.Text = $"{_spins.SpinsCount.Value}/{UserSpins.MaxSpins}";
    }

    private void UpdateTimer()
    {
        // Hides the timer once no time remains.
        _timerContainer.IsActive = _spins.TimeRemaining > TimeSpan.Zero;
        _timerLabel.SetTime(_spins.TimeRemaining);
    }
}
