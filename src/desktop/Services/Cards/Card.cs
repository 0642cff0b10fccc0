using Engine.Input;

namespace Desktop.Services.Cards;

/// <summary>Lies over the game, and keeps keys and pointer from it, until it is dismissed or its time runs out.</summary>
/// <param name="isDismissal">Picks the presses that dismiss the card.</param>
internal sealed class Card(float seconds, Predicate<InputEvent> isDismissal) : SceneComponent
{
    private readonly Predicate<InputEvent> _isDismissal = isDismissal;
    private bool _isDismissed;

    /// <summary>Tells whether the time ran out. The card has gone by then.</summary>
    public event Action<bool>? Ended;

    public float Seconds { get; } = seconds;

    public float SecondsLeft { get; private set; } = seconds;

    /// <summary>Takes effect after the frame's input, none of which may reach the game.</summary>
    public void Dismiss() => _isDismissed = true;

    protected override void OnEnabled() => App.Current.Input.Reserve(OnPress);

    protected override void OnDisabled() => App.Current.Input.EndReservation();

    protected override void OnFrame()
    {
        SecondsLeft -= Clock.FrameTime;
        if (SecondsLeft > 0 && !_isDismissed)
            return;

        Owner.IsActive = false;
        Owner.Destroy();
        Ended?.Invoke(SecondsLeft <= 0);
    }

    private void OnPress(InputEvent press) => _isDismissed |= _isDismissal(press);
}
