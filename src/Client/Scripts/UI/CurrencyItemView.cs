using Client.UI.Buttons;
using Engine.Interface;

namespace Client.UI;

public sealed record CurrencyItemView(Label Label, CommonButton Button);
