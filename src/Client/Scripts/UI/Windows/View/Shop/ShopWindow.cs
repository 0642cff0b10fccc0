/*
 * Binds the generic tabbed window to the shop's tabs and panels.
 */
using Client.UI.Windows.Tab;

namespace Client.UI.Windows.View.Shop;

public sealed class ShopWindow(Dictionary<ShopTabType, WindowTabulatedPair<ShopTabType, ShopParameters>> pairs)
    : WindowTabulated<ShopTabType, ShopParameters>(pairs);
