/*
 * Fixes the tab and parameter types that the shop's panels share.
 */
using Client.UI.Windows.Tab;

namespace Client.UI.Windows.View.Shop;

public abstract class ShopPanel : WindowTabulatedPanel<ShopTabType, ShopParameters>;
