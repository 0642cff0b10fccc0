using System.Globalization;
using Engine.Interface;

namespace Desktop.Services.Cards;

/// <summary>Shows a card's time as a bar that grows across its parent and, where there is a label, as the seconds left.</summary>
internal sealed class CardCountdown(Card card, LayoutRect bar, Label? seconds) : SceneComponent
{
    private readonly Card _card = card;
    private readonly LayoutRect _bar = bar;
    private readonly Label? _seconds = seconds;

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        _bar.Anchors = new Area(Vector2.Zero, new Vector2(1 - _card.SecondsLeft / _card.Seconds, 1));
        _seconds?.Text = ((int)MathF.Ceiling(_card.SecondsLeft)).ToString(CultureInfo.InvariantCulture);
    }
}
