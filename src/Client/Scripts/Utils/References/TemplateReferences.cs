/*
 * Holds the templates for cars, maps, effects and the objects that run them. Ids link the
 * dictionaries to the catalogs, so an id added or changed on one side must be matched on the
 * other.
 */
using Client.DI;
using Client.Gameplay.AI;
using Client.Gameplay.CameraControl;
using Client.Gameplay.Vfx.Base;
using Client.Utils.Attributes;
using Client.Utils.Singletons;

namespace Client.Utils.References;

/// <summary>Templates, by the ids that the catalogs use.</summary>
[Asset("Assets/Resources/References/TemplateReferences.asset")]
public sealed class TemplateReferences : SingletonAsset<TemplateReferences>
{
    public Template<ProjectContext>? ProjectContext { get; init; }

    public Template<CameraController>? CameraController { get; init; }

    public Template<CarAI>? CarAI { get; init; }

    /// <summary>
    /// RewardsHelper allows for a missing car and then shows no icon.
    /// </summary>
    public Dictionary<int, CarReferences> Cars { get; init; } = [];

    /// <summary>
    /// Every map id in the catalog needs an entry, since LoadMap indexes this directly and a
    /// missing key throws.
    /// </summary>
    public Dictionary<int, MapReferences> Maps { get; init; } = [];

    public Dictionary<int, Template<ParticleEffect>> NitroEffects { get; init; } = [];

    public Dictionary<int, Template<ParticleEffect>> TireSmokeEffects { get; init; } = [];

    public Dictionary<int, Template<TrailEffect>> TireTraceEffects { get; init; } = [];

    public Dictionary<int, Template<ParticleEffect>> CameraWindEffects { get; init; } = [];

    public Dictionary<int, Template<ParticleEffect>> CarAppearanceEffect { get; init; } = [];

    /// <summary>
    /// Each id has a list here, where the other effects have a single template.
    /// </summary>
    public Dictionary<int, IReadOnlyList<Template<ParticleEffect>>> CollisionEffects { get; init; } = [];

    /// <summary>Drawn in the development environment only.</summary>
    public Mesh? SpawnPointPreviewMesh { get; init; }
}
