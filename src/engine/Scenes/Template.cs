using System.Runtime.CompilerServices;
using Engine.Audio;

namespace Engine.Scenes;

/// <summary>A function that builds an object tree and returns its root, or the root's main component.</summary>
/// <param name="name">For the log; by default the name of the member that makes the template.</param>
public sealed class Template<T>(Func<T> build, [CallerMemberName] string name = "")
    where T : ISceneNode
{
    private readonly Func<T> _build = build;
    private readonly string _name = name;

    /// <summary>Builds a copy and wakes it under the parent, or as a root of the active scene.</summary>
    public T Create(SceneObject? parent = null)
    {
        SoundMixer.KeepFlowing();
        var copy = _build();
        if (parent is null)
            return App.Current.Stage.Active.Add(copy);

        copy.Owner.SetParent(parent);
        return copy;
    }

    /// <summary>Builds a copy and wakes it at a pose, as a root of the active scene.</summary>
    public T Create(Vector3 position, Quaternion rotation)
    {
        var copy = _build();
        copy.Owner.LocalPosition = position;
        copy.Owner.LocalRotation = rotation;
        return App.Current.Stage.Active.Add(copy);
    }

    public override string ToString() => $"{_name} ({typeof(T).Name})";
}
