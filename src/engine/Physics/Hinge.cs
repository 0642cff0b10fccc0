using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>Hangs the body beside it, by its origin, on a point of a carrier, free to turn about the carrier's x axis.</summary>
public sealed class Hinge(PhysicsBody carrier) : SceneComponent
{
    private readonly PhysicsBody _carrier = carrier;
    private HingeJoint? _joint;

    /// <summary>From the carrier's origin along its axes, in world units. The hanging body is moved there.</summary>
    public Vector3 Anchor
    {
        get;
        set
        {
            field = value;
            Unhook();
        }
    }

    private PhysicsBody Body => Owner.Get<PhysicsBody>();

    internal void Join()
    {
        if (_joint is not null)
            return;

        var pivot = _carrier.Position + _carrier.Rotation.Turn(Anchor);
        Body.Place(pivot, _carrier.Rotation);
        _joint = new HingeJoint(_carrier.Solid.World, _carrier.Solid, Body.Solid, pivot, _carrier.Rotation.Turn(Directions.Right));
    }

    protected override void OnEnabled()
    {
        Roster<Hinge>.Current.Add(this);
        (Body.Partner, _carrier.Partner) = (_carrier, Body);
        Simulation.Current.Unsettle();
    }

    protected override void OnDisabled()
    {
        Roster<Hinge>.Current.Remove(this);
        (Body.Partner, _carrier.Partner) = (null, null);
        Unhook();
    }

    private void Unhook()
    {
        // A body that has left the solver has taken its joints along.
        if (_carrier.IsRunning && Body.IsRunning)
            _joint?.Remove();
        _joint = null;
        Simulation.Current.Unsettle();
    }
}
