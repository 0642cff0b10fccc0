using Client.DI;
using Client.Utils.Attributes;
using Client.Utils.Singletons;

namespace Client.Utils.References;

/// <summary>Templates, by the ids that the catalogs use.</summary>
[Asset("Assets/Resources/References/TemplateReferences.asset")]
public sealed class TemplateReferences : SingletonAsset<TemplateReferences>
{
    public Template<ProjectContext>? ProjectContext { get; init; }

    public Dictionary<int, CarReferences> Cars { get; init; } = [];

    public Dictionary<int, MapReferences> Maps { get; init; } = [];

    /// <summary>Drawn in the development environment only.</summary>
    public Mesh? SpawnPointPreviewMesh { get; init; }
}
