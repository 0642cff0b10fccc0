/*
 * Gives a component type one shared instance, tracked in a State that App.Shared holds. Reading
 * Instance runs Create until one is held; Create adopts the first component on the stage or makes
 * an object for it. A persistent component also calls Create from OnWake if none is held yet, and
 * whichever copy is not the held one destroys its own object. Once the held instance is destroyed,
 * Instance stays null.
 */
using System.Reflection;
using Orvane.DesignPatterns.Attributes;

namespace Orvane.DesignPatterns.Singletons;

/// <summary>A component that is found, or else made, on first use. Once destroyed it is never made again.</summary>
public abstract class SingletonComponent<T> : SceneComponent
    where T : SingletonComponent<T>, new()
{
    public static T? Instance
    {
        get
        {
            if (!Held.Created)
                Create();
            return Held.Instance;
        }
    }

    /// <summary>Whether the instance outlives scene loads.</summary>
    protected abstract bool Persistent { get; }

    private static State Held => App.Shared<State>();

    protected override void OnWake()
    {
        if (Persistent && Held.Instance is null)
            Create();
        if (Persistent)
            Owner.KeepAcrossScenes();
        // A duplicate takes its whole object with it, including the other components on it.
        if (Held.Instance is { } held && held != this)
            Owner.Destroy();
    }

    protected override void OnDestroyed()
    {
        // The destruction of a duplicate must not count, so the state changes just for the held
        // instance. Clearing Created sends the next read to Create, which stops at Destroyed.
        if (Held.Instance == this)
            (Held.Instance, Held.Created, Held.Destroyed) = (null, false, true);
    }

    private static void Create()
    {
        if (Held.Destroyed)
            return;

        var found = App.Current.Stage.FindAll<T>();
        if (found.Count > 1)
            Log.Warning(
                $"There is more than one instance of Singleton of type '{typeof(T)}'. Keeping the first one. Destroying the others.");
        foreach (var extra in found.Skip(1))
            extra.Owner.Destroy();

        // OnWake may run while the object is being made and set Instance itself, hence the ??=.
        // For the same reason the new component is stored before With attaches it: OnWake then
        // finds itself held and neither calls Create again nor destroys its object.
        if (found is [var first, ..])
            Held.Instance = first;
        else if (MakeObject() is { } made)
            Held.Instance ??= made.Find<T>() ?? made.With(Held.Instance = new T());
        // Stays false when the template was missing, so the next read of Instance tries again.
        Held.Created = Held.Instance is not null;
    }

    private static SceneObject? MakeObject()
    {
        // Without the attribute this is a bare object named after the type, to which Create adds
        // the component.
        if (typeof(T).GetCustomAttribute<ResourceAttribute>() is not { } resource)
            return App.Current.Stage.Active.Add(new SceneObject(typeof(T).Name));
        if (App.Current.Resources.Load<Template<SceneObject>>(resource.Name) is { } template)
            return template.Create().Named(resource.Name);

        Log.Error($"Could not find the template '{resource.Name}' for the singleton of type '{typeof(T)}'.");
        return null;
    }

    private sealed class State
    {
        public T? Instance { get; set; }

        public bool Created { get; set; }

        public bool Destroyed { get; set; }
    }
}
