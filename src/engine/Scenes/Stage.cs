namespace Engine.Scenes;

/// <summary>The loaded scenes, and the calling of their components.</summary>
public sealed class Stage
{
    private readonly Dictionary<string, Action<Scene>> _builders = [];
    private readonly List<Scene> _scenes = [new Scene("", handle: 1, isLoaded: true)];
    private readonly Queue<SceneLoad> _loads = [];
    private readonly Queue<SceneComponent> _newcomers = [];
    private readonly Queue<SceneObject> _doomed = [];
    private readonly List<SceneComponent>[] _listeners = [[], [], []];
    private int _lastHandle = 1;

    /// <summary>Raised when a scene's components have woken, before they start.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised between the end of the old scenes and the building of the new one, when there is no active scene.</summary>
    public event Action? Emptied;

    /// <summary>The last scene loaded on its own; it receives objects that are made without a parent.</summary>
    public Scene Active => _scenes[0];

    /// <summary>The objects that outlive scene loads.</summary>
    public Scene Lasting { get; } = new("Lasting", handle: 0, isLoaded: true);

    /// <summary>The next frame will build a scene, and so take long.</summary>
    public bool IsLoading => _loads.Count > 0;

    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    public bool Has(string name) => _builders.ContainsKey(name);

    /// <summary>Loads a scene at the start of the next frame, so the frame that asks is still finished and drawn.</summary>
    public SceneLoad Load(string name, bool isAdditive = false)
    {
        if (!_builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene '{name}'.", nameof(name));

        var load = new SceneLoad(name, isAdditive);
        _loads.Enqueue(load);
        return load;
    }

    /// <summary>The matching components on the live objects of every scene.</summary>
    public List<T> FindAll<T>() =>
        [.. _scenes.Prepend(Lasting).SelectMany(scene => scene.Roots).Where(root => root.IsLive).SelectMany(root => root.FindAll<T>())];

    internal void FinishLoads()
    {
        for (var waiting = _loads.Count; waiting > 0; waiting--)
        {
            var load = _loads.Dequeue();
            if (!load.IsAdditive)
                UnloadScenes();

            var scene = new Scene(load.Name, ++_lastHandle, isLoaded: false);
            _scenes.Add(scene);
            Log.Guard(scene, _builders[load.Name]);
            scene.Wake();
            load.IsDone = true;
            Log.Guard(scene, SceneLoaded);
        }
    }

    internal void Enlist(SceneComponent component, bool isNewcomer)
    {
        if (isNewcomer)
            _newcomers.Enqueue(component);

        for (var phase = FramePhase.PhysicsStep; phase <= FramePhase.EndOfFrame; phase++)
        {
            if (component.TryEnlist(phase))
                _listeners[(int)phase].Add(component);
        }
    }

    internal void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
            component.Start();
    }

    /// <summary>Calls the components in the order in which they were enabled, dropping those that no longer listen.</summary>
    internal void Call(FramePhase phase)
    {
        StartNewcomers();
        var listeners = _listeners[(int)phase];
        var kept = 0;
        for (var i = 0; i < listeners.Count; i++)
        {
            var component = listeners[i];
            if (component.Call(phase))
                listeners[kept++] = component;
        }

        listeners.RemoveRange(kept, listeners.Count - kept);
    }

    internal void DestroyLater(SceneObject doomed) => _doomed.Enqueue(doomed);

    internal void RemoveDestroyed()
    {
        while (_doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    internal void Clear()
    {
        _scenes.ForEach(scene => scene.Unload());
        Lasting.Unload();
    }

    private void UnloadScenes()
    {
        _scenes.ForEach(scene => scene.Unload());
        _scenes.Clear();
        foreach (var listeners in _listeners)
            listeners.RemoveAll(static component => !component.Exists);
        Log.Guard(Emptied);
    }
}
