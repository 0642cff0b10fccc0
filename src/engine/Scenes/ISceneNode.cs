namespace Engine.Scenes;

/// <summary>An object, or a component standing for the object that carries it, so that trees can be built from either.</summary>
public interface ISceneNode
{
    SceneObject Owner { get; }

    /// <summary>False once destroyed.</summary>
    bool Exists { get; }
}
