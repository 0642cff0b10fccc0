using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>Makes its object solid. It moves with a <see cref="PhysicsBody"/> on the same object, and otherwise never.</summary>
public sealed class Collider(Form form) : SceneComponent
{
    private readonly Form _form = form;
    private RigidBody? _solid;

    /// <summary>Of two colliders that touch, the lower value holds.</summary>
    public float Friction { get; init; }

    internal PhysicsBody? Body { get; private set; }

    /// <summary>The one shape of a moving collider that has joined the solver.</summary>
    internal RigidBodyShape? MovingShape => Body is null ? null : _solid?.Shapes[0];

    internal static Collider Of(RigidBody solid) => (Collider)solid.Tag!;

    internal static Collider Of(IDynamicTreeProxy shape) => Of(((RigidBodyShape)shape).RigidBody!);

    internal void Join()
    {
        if (_solid is not null)
            return;

        Body = Owner.Find<PhysicsBody>();
        _solid = Body?.Solid ?? Simulation.Current.AddBody(Owner.Position, Owner.Rotation);
        if (Body is null)
            _solid.MotionType = MotionType.Static;

        _solid.Tag = this;
        _solid.AddShapes(_form.Build(Owner.Scale.X, Body?.ScaledCenter ?? default), MassInertiaUpdateMode.Preserve);
        if (Body is null)
            Simulation.Current.Pin(_solid);
    }

    protected override void OnEnabled()
    {
        Roster<Collider>.Current.Add(this);
        Simulation.Current.Unsettle();
    }

    protected override void OnDisabled()
    {
        Roster<Collider>.Current.Remove(this);
        if (_solid is not null && Body is null)
            Simulation.Current.RemoveBody(_solid);
        else if (Body is { IsRunning: true })
            _solid?.ClearShapes(MassInertiaUpdateMode.Preserve);
        _solid = null;
    }
}
