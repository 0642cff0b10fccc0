namespace Engine.Scenes;

/// <summary>Names a scene that is registered with the <see cref="Stage"/>.</summary>
public sealed record SceneReference(string Name);
