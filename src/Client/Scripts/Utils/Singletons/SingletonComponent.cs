namespace Client.Utils.Singletons;

/// <summary>A component that a scene places once. The first to wake is the instance; a later one destroys its own object.</summary>
public abstract class SingletonComponent<T> : SceneComponent
    where T : SingletonComponent<T>
{
    /// <summary>Null before one has woken, and destroyed after its scene has gone; where either can be, ask <c>IsPresent</c>.</summary>
    public static T Instance => App.Shared<Slot>().Component!;

    protected sealed override void OnWake()
    {
        if (Instance.IsPresent())
        {
            Owner.Destroy();
            return;
        }

        App.Shared<Slot>().Component = (T)this;
        OnAwake();
    }

    /// <summary>Runs when the instance wakes, and not for a duplicate.</summary>
    protected virtual void OnAwake() { }

    private sealed class Slot
    {
        public T? Component { get; set; }
    }
}
