/*
 * Holds references to scenes that are asked for by property rather than by id. GameplayLoadHelper
 * takes the lobby and sandbox from here, while a map chosen by id gets its scene from
 * TemplateReferences.
 */
using Client.Utils.Attributes;
using Client.Utils.Singletons;

namespace Client.Utils.References;

[Asset("Assets/Resources/References/SceneReferences.asset")]
public sealed class SceneReferences : SingletonAsset<SceneReferences>
{
    public SceneReference Startup { get; init; } = new("");

    public SceneReference Lobby { get; init; } = new("");

    public SceneReference Sandbox { get; init; } = new("");

    public SceneReference CarPhoto { get; init; } = new("");

    public SceneReference RoundedRoad01 { get; init; } = new("");

    public SceneReference RoundedRoad02 { get; init; } = new("");

    public SceneReference RoundedRoad03 { get; init; } = new("");
}
