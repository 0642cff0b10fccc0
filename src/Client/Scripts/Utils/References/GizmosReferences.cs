/*
 * Maps each marker kind to its drawing style and holds the scales for previews and effects. The
 * dictionary starts empty, so a kind may have no style.
 */
using Client.Utils.Attributes;
using Client.Utils.Singletons;

namespace Client.Utils.References;

/// <summary>How the development environment draws its markers.</summary>
[Asset("Assets/Resources/References/GizmosReferences.asset")]
public sealed class GizmosReferences : SingletonAsset<GizmosReferences>
{
    public Dictionary<GizmosPreset, GizmosPresetData> Presets { get; init; } = [];

    public float SpawnPointPreviewScale { get; init; } = 1;

    public float EffectContainerScale { get; init; } = 0.2f;

    public float EffectScale { get; init; } = 0.2f;
}
