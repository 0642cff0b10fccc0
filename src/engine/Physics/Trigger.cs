/*
 * Tests its volume against the colliders' moving shapes and remembers in a list which were inside.
 * Report first drops colliders that stopped running, then passes the outcome for the others to
 * Update, which turns a change of state into a phase. The volume stands at the owner's present
 * position and rotation.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A convex volume that stops nothing and reports the moving colliders of other object trees inside it.</summary>
public sealed class Trigger(Form? form = null) : SceneComponent
{
    private readonly List<Collider> _inside = [];
    private RigidBodyShape? _shape;

    /// <summary>Raised after a step for each collider that has come in, is still inside or has left.</summary>
    public event Action<TouchPhase, Collider>? Touched;

    public Form? Form
    {
        get;
        set => (field, _shape) = (value, null);
    } = form;

    internal void Report()
    {
        // Built on first use and kept until Form is set again, so a later change of scale does not
        // reach it. Single demands a form of exactly one shape.
        if ((_shape ??= Form?.Build(Owner.Scale.X).Single()) is not { } volume)
            return;

        // Backwards, because Update removes the entry.
        for (var i = _inside.Count - 1; i >= 0; i--)
        {
            if (!_inside[i].IsRunning)
                Update(_inside[i], isInside: false);
        }

        var colliders = Roster<Collider>.Current;
        volume.CalculateBoundingBox(Owner.Rotation, Owner.Position, out var bounds);
        for (var i = 0; i < colliders.Count; i++)
        {
            // The cheap test of the boxes spares most pairs the exact one.
            if (colliders[i].MovingShape is { } shape)
                Update(colliders[i], !JBoundingBox.Disjoint(bounds, shape.WorldBoundingBox) && Holds(volume, shape));
        }
    }

    protected override void OnEnabled() => Roster<Trigger>.Current.Add(this);

    protected override void OnDisabled()
    {
        Roster<Trigger>.Current.Remove(this);
        // Clears without raising Ended; once enabled again, a collider still inside counts as
        // Began.
        _inside.Clear();
    }

    private bool Holds(RigidBodyShape volume, RigidBodyShape shape) =>
        Collider.Of(shape).Owner.Root != Owner.Root
        && NarrowPhase.Overlap(volume, shape, Owner.Rotation, shape.RigidBody!.Orientation, Owner.Position, shape.RigidBody.Position);

    /// <summary>
    /// Outside, in, in, out gives nothing, Began, Lasts, Ended. The list changes before the
    /// handlers run.
    /// </summary>
    private void Update(Collider collider, bool isInside)
    {
        if (!isInside)
        {
            if (_inside.Remove(collider))
                Raise(TouchPhase.Ended, collider);
        }
        else if (_inside.Contains(collider))
        {
            Raise(TouchPhase.Lasts, collider);
        }
        else
        {
            _inside.Add(collider);
            Raise(TouchPhase.Began, collider);
        }
    }

    private void Raise(TouchPhase phase, Collider collider) =>
        Log.Guard((Touched, phase, collider), static call => call.Touched?.Invoke(call.phase, call.collider));
}
