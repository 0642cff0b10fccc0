/*
 * Maps each Layer key to its engine mask; the dictionary starts without entries.
 */
using Client.Utils.Attributes;
using Client.Utils.Singletons;

namespace Client.Utils.References;

[Asset("Assets/Resources/References/LayersReferences.asset")]
public sealed class LayersReferences : SingletonAsset<LayersReferences>
{
    public Dictionary<Layer, LayerMask> Data { get; init; } = [];
}
