/*
 * Names the shop's tabs, by which its panels are keyed.
 */
namespace Client.UI.Windows.View.Shop;

public enum ShopTabType
{
    Cars = 0,
    SoftPacks = 1,
}
