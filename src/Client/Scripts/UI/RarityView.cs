using Client.Data.Catalogs.Items;
using Client.UI.Bar;
using Client.Utils.References;
using Engine.Interface;

namespace Client.UI;

/// <summary>A car's rarity, as a colour and as lit segments.</summary>
public sealed class RarityView(Picture rarityImage, SegmentedBar rarityBar)
{
    private const int MaxRarity = 5;

    private readonly Picture _rarityImage = rarityImage;
    private readonly SegmentedBar _rarityBar = rarityBar;

    public void Show(CarItem car)
    {
        _rarityImage.Color = ColorReferences.Instance.Rarity[car.Rarity];
        _rarityBar.SetValue(car.Rarity, MaxRarity);
    }
}
