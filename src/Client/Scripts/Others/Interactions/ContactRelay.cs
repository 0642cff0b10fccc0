using Engine.Physics;
using Orvane.Extensions;

namespace Client.Others.Interactions;

/// <summary>Passes on the object's contacts with objects on some layers.</summary>
public abstract class ContactRelay<TContact>(LayerMask layers) : SceneComponent
{
    private readonly LayerMask _layers = layers;

    public event Action<TContact>? Entered;

    /// <summary>Raised at every physics step while the contact lasts.</summary>
    public event Action<TContact>? Stayed;

    public event Action<TContact>? Exited;

    protected void TryInvoke(TouchPhase phase, TContact contact, Collider other)
    {
        var handlers = phase switch
        {
            TouchPhase.Began => Entered,
            TouchPhase.Lasts => Stayed,
            _ => Exited,
        };

        if (_layers.LayerInMask(other.Owner.Layer))
            handlers?.Invoke(contact);
    }
}
