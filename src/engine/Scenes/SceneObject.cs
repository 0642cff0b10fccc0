namespace Engine.Scenes;

/// <summary>
/// A named node of a scene that carries components. A new object is loose, and its components sleep, until it or an
/// ancestor is put into a scene.
/// </summary>
public partial class SceneObject(string name) : ISceneNode
{
    private readonly List<SceneObject> _children = [];
    private readonly List<SceneComponent> _components = [];
    private Scene? _rootOf;

    public string Name { get; set; } = name;

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>Index it on hot paths: enumerating allocates.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<SceneComponent> Components => _components;

    public bool Exists { get; private set; } = true;

    /// <summary>The object's own switch; see <see cref="IsLive"/> for its effect.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>In a scene and active, as are all its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    SceneObject ISceneNode.Owner => this;

    internal bool IsDoomed { get => field || Parent is { IsDoomed: true }; private set; }

    /// <summary>Makes this the parent's last child, with its local pose unchanged.</summary>
    public void SetParent(SceneObject parent)
    {
        Detach();
        Parent = parent;
        parent._children.Add(this);
        InvalidatePose();
        RefreshLife();
    }

    /// <summary>Moves the object behind its siblings in order, which draws interface in front of them.</summary>
    public void MoveToLast()
    {
        if (Parent?._children.Remove(this) == true)
            Parent._children.Add(this);
    }

    /// <summary>Takes the object out of its scene's hands, as a root that outlives scene loads.</summary>
    public void KeepAcrossScenes() => App.Current.Stage.Lasting.Add(this);

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        App.Current.Stage.DestroyLater(this);
    }

    /// <summary>The descendant at a path of names joined by slashes.</summary>
    public SceneObject? FindChild(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?._children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>The object's first component of a class or interface.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Path}' carries no {typeof(T).Name}.");

    /// <summary>The matching components of this object and its active descendants, depth first.</summary>
    public IEnumerable<T> FindAll<T>() => ActiveTree().SelectMany(item => item._components.OfType<T>());

    /// <summary>This object and its active descendants, depth first.</summary>
    public IEnumerable<SceneObject> ActiveTree() =>
        _children.Where(child => child.IsActive).SelectMany(child => child.ActiveTree()).Prepend(this);

    public override string ToString() => Name;

    internal void Attach(SceneComponent component)
    {
        component.Owner = this;
        _components.Add(component);
        component.Wake();
        component.RefreshRunning();
    }

    internal void BecomeRootOf(Scene scene)
    {
        Detach();
        _rootOf = scene;
        InvalidatePose();
    }

    internal void DestroyNow()
    {
        if (!Exists)
            return;

        Detach();
        RefreshLife();
        Visit(static component => component.End());
        MarkDestroyed();
    }

    /// <summary>Updates <see cref="IsLive"/> down the tree and tells whether it changed.</summary>
    internal bool SpreadLife()
    {
        var isLive = Exists && IsActive && (Parent?.IsLive ?? _rootOf is { IsLoaded: true });
        if (isLive == IsLive)
            return false;

        IsLive = isLive;
        foreach (var child in _children)
            child.SpreadLife();
        return true;
    }

    /// <summary>A whole tree wakes before any of it is enabled, so enabled components can rely on each other.</summary>
    internal void RefreshLife()
    {
        if (!SpreadLife())
            return;

        Visit(static component => component.Wake());
        Visit(static component => component.RefreshRunning());
    }

    /// <summary>By index, because the callbacks may add components and children.</summary>
    internal void Visit(Action<SceneComponent> visit)
    {
        for (var i = 0; i < _components.Count; i++)
            visit(_components[i]);

        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.Visit(visit);
            if (child.Parent == this)
                continue;

            // It has moved away, perhaps as it woke, and no later pass over this tree would enable it.
            child.Visit(static component => component.RefreshRunning());
            i--;
        }
    }

    private void MarkDestroyed()
    {
        Exists = false;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        _rootOf?.Forget(this);
        Parent = null;
        _rootOf = null;
    }
}
