using System.Diagnostics.CodeAnalysis;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Lets physics move its object, with the one <see cref="Collider"/> beside it. During a step the object is at the
/// body's true pose; for the rest of the frame it is between the last two, so that it moves evenly at any frame rate.
/// </summary>
/// <param name="inertia">About every axis.</param>
public sealed partial class PhysicsBody(float mass, float inertia) : SceneComponent
{
    private readonly float _inertia = inertia;
    private readonly TouchLog _touches = new();
    private RigidBody? _solid;
    private (Vector3 Linear, Vector3 Angular) _heldMotion;

    /// <summary>Raised after a step for each collider that the body has met, still touches or has left.</summary>
    public event Action<TouchPhase, Impact>? Touched;

    public float Mass { get; } = mass;

    /// <summary>The share of its spin that the body loses in a second, at the first instant's rate.</summary>
    public float SpinDrag { get; init; }

    /// <summary>
    /// The body's contacts are looked for along the way that it moves in a step, and not only where it ends: a fast body
    /// meets a wall at its face instead of a step's travel inside it. It costs a search per step, and it meets other bodies
    /// a little earlier than it would, so a body asks only while it is fast.
    /// </summary>
    public bool IsSwept
    {
        get;
        set
        {
            field = value;
            _solid?.EnableCcd = value;
        }
    }

    /// <summary>The world axes about which physics may not turn the body; <see cref="TurnTo"/> still may.</summary>
    public AxisLock AxisLock
    {
        get;
        set
        {
            if (field != value && _solid is not null)
                _solid.AllowedMotion = Freedom(value);
            field = value;
        }
    }

    /// <summary>Holds the body, and the one hinged to it, where they are. Released, both go on as they were.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            RefreshHold();
            Partner?.RefreshHold();
            Simulation.Current.Unsettle();
        }
    }

    public Vector3 Velocity
    {
        get => IsFree ? _solid.Velocity : _heldMotion.Linear;
        set => SetMotion(value, Spin);
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 Spin
    {
        get => IsFree ? _solid.AngularVelocity : _heldMotion.Angular;
        set => SetMotion(Velocity, value);
    }

    /// <summary>The body at the other end of a hinge; the two pass through each other.</summary>
    internal PhysicsBody? Partner { get; set; }

    internal RigidBody Solid => _solid ?? Build();

    [MemberNotNullWhen(true, nameof(_solid))]
    private bool IsFree => _solid is { MotionType: MotionType.Dynamic };

    /// <summary>Applies a force for the length of one step.</summary>
    public void Push(Vector3 force) => Velocity += force * (Clock.StepTime / Mass);

    /// <summary>Applies a torque for the length of one step.</summary>
    public void Twist(Vector3 torque) => Spin += torque * (Clock.StepTime / _inertia);

    /// <summary>A held body that nothing can touch stays out of the solver, and its object is free to be moved.</summary>
    internal void Join()
    {
        if (_solid is null && !IsKinematic)
            Build();
    }

    internal void Report()
    {
        if (IsFree && Touched is not null)
            _touches.Report(_solid, Touched);
    }

    protected override void OnEnabled()
    {
        Roster<PhysicsBody>.Current.Add(this);
        Simulation.Current.Unsettle();
    }

    protected override void OnDisabled()
    {
        Roster<PhysicsBody>.Current.Remove(this);
        if (_solid is not null)
            Simulation.Current.RemoveBody(_solid);
        _solid = null;
    }

    private static MotionAxes Freedom(AxisLock axisLock) => axisLock switch
    {
        AxisLock.X => MotionAxes.All & ~MotionAxes.AngularX,
        AxisLock.Tilt => MotionAxes.Linear | MotionAxes.AngularY,
        _ => MotionAxes.All,
    };

    /// <summary>A pair is as slippery as its slipperier side.</summary>
    private static void SetFriction(Arbiter contact) =>
        contact.Handle.Data.Friction = MathF.Min(Collider.Of(contact.Body1).Friction, Collider.Of(contact.Body2).Friction);

    private RigidBody Build()
    {
        ScaledCenter = CenterOfMass * Owner.Scale;
        _solid = Simulation.Current.AddBody(Owner.ToWorld(CenterOfMass), Owner.Rotation);
        _solid.SetMassInertia(JSymmetricMatrix.Identity * _inertia, Mass);
        _solid.Damping = (0, Scalar.Clamp01(SpinDrag * Clock.StepTime));
        _solid.AllowedMotion = Freedom(AxisLock);
        _solid.EnableCcd = IsSwept;
        _solid.BeginCollide += SetFriction;
        SetMotion(_heldMotion.Linear, _heldMotion.Angular);
        RememberPose();
        RefreshHold();
        return _solid;
    }

    private void SetMotion(Vector3 linear, Vector3 angular)
    {
        if (IsFree)
            (_solid.Velocity, _solid.AngularVelocity) = (linear, angular);
        else
            _heldMotion = (linear, angular);
    }

    private void RefreshHold()
    {
        var isHeld = IsKinematic || Partner is { IsKinematic: true };
        if (_solid is null || isHeld != IsFree)
            return;

        var (linear, angular) = (Velocity, Spin);
        SetMotion(Vector3.Zero, Vector3.Zero);
        _solid.MotionType = isHeld ? MotionType.Kinematic : MotionType.Dynamic;
        SetMotion(linear, angular);
    }
}
