/*
 * Pairs a map's scene, which GameplayLoadHelper loads, with its icon.
 */
namespace Client.Utils.References;

public sealed record MapReferences(SceneReference Scene, Sprite Icon);
