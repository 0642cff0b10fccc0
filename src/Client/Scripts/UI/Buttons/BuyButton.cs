/*
 * Offer stores a price and a callback and shows the price; a click passes both to
 * BuyHelper.TryBuy, which attempts the purchase.
 */
using Client.Data;
using Client.UI.Effects;
using Client.UI.Labels;
using Client.Utils.Helpers;
using Engine.Interface;

namespace Client.UI.Buttons;

/// <summary>A button that shows a price and takes it.</summary>
/// <param name="priceEffect">Driven with the <see cref="PriceType"/>.</param>
public sealed class BuyButton(CommonButton button, Label priceLabel, AbstractEffect priceEffect) : ActionButton(button)
{
    private readonly Label _priceLabel = priceLabel;
    private readonly AbstractEffect _priceEffect = priceEffect;
    private IPriceable? _price;
    private Action? _paid;

    public void Offer(IPriceable price, Action paid)
    {
        (_price, _paid) = (price, paid);
        _priceEffect.UpdateView((int)price.PriceType, instantly: true);
        _priceLabel.Text = PriceText();
    }

    /// <summary>
    /// The label gets the method and not a finished text, so that a change of language can compose
    /// the current price again.
    /// </summary>
    protected override void OnWake() => _priceLabel.FollowLanguage(PriceText);

    protected override void OnClicked()
    {
        // A click before the first Offer does nothing.
        if (_price is not null)
            BuyHelper.TryBuy(_price, _paid);
    }

    private string PriceText() => _price is null ? "" : BuyHelper.GetPriceText(_price);
}
