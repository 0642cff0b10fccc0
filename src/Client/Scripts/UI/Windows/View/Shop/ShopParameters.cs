/*
 * Tells the shop which tab to open, through the base's Type.
 */
using Client.UI.Windows.Tab;

namespace Client.UI.Windows.View.Shop;

public sealed record ShopParameters(ShopTabType Type) : WindowTabulatedParameters<ShopTabType>(Type);
