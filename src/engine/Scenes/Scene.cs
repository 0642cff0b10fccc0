namespace Engine.Scenes;

/// <summary>Root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name, int handle, bool isLoaded) => (Name, Handle, IsLoaded) = (name, handle, isLoaded);

    public string Name { get; }

    /// <summary>Differs between two loads of one scene.</summary>
    public int Handle { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal bool IsLoaded { get; private set; }

    /// <summary>Makes the node's object a root. While the scene is being built nothing wakes; afterwards it wakes at once.</summary>
    public T Add<T>(T node)
        where T : ISceneNode
    {
        node.Owner.BecomeRootOf(this);
        _roots.Add(node.Owner);
        node.Owner.RefreshLife();
        return node;
    }

    internal void Forget(SceneObject root) => _roots.Remove(root);

    internal void Wake()
    {
        IsLoaded = true;
        var roots = _roots.ToList();
        roots.ForEach(root => root.SpreadLife());
        roots.ForEach(root => root.Visit(static component => component.Wake()));
        roots.ForEach(root => root.Visit(static component => component.RefreshRunning()));
    }

    internal void Unload()
    {
        while (_roots.Count > 0)
            _roots[^1].DestroyNow();
    }
}
