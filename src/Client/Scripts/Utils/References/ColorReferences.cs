/*
 * Maps rarity numbers to colours, starting empty, so a lookup may find none.
 */
using Client.Utils.Attributes;
using Client.Utils.Singletons;

namespace Client.Utils.References;

[Asset("Assets/Resources/References/ColorReferences.asset")]
public sealed class ColorReferences : SingletonAsset<ColorReferences>
{
    public Dictionary<int, Color> Rarity { get; init; } = [];
}
