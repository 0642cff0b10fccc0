using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>
/// The running App's physics. Parts join the solver at the first step or cast after they are enabled, so an object can
/// still be scaled after it is made. The solver's world ends with its last body: nothing carries over between scenes.
/// </summary>
internal sealed class Simulation
{
    private const float Gravity = 9.81f;

    private int _bodyCount;
    private bool _isUnsettled;

    public static Simulation Current => App.Current.Physics;

    public World? World { get; private set; }

    public void Unsettle() => _isUnsettled = true;

    /// <summary>Brings the parts that were enabled or changed into the solver.</summary>
    public void Settle()
    {
        if (!_isUnsettled)
            return;

        _isUnsettled = false;
        Roster<PhysicsBody>.Current.ForEach(static body => Log.Guard(body, static body => body.Join()));
        Roster<Collider>.Current.ForEach(static collider => Log.Guard(collider, static collider => collider.Join()));
        Roster<Hinge>.Current.ForEach(static hinge => Log.Guard(hinge, static hinge => hinge.Join()));
    }

    /// <summary>Puts the objects at their bodies' true poses, for the step's callbacks.</summary>
    public void BeginStep()
    {
        Settle();
        ShowBodies(fraction: 1);
    }

    public void Step()
    {
        Settle();
        var (bodies, triggers) = (Roster<PhysicsBody>.Current, Roster<Trigger>.Current);
        foreach (var body in bodies)
            body.RememberPose();

        World?.Step(Clock.StepTime, multiThread: false);
        ShowBodies(fraction: 1);

        // By index, because the handlers may enable and disable parts.
        for (var i = 0; i < triggers.Count; i++)
            triggers[i].Report();
        for (var i = 0; i < bodies.Count; i++)
            bodies[i].Report();
    }

    /// <param name="fraction">From the pose before the last step, at 0, to the pose after it.</param>
    public void ShowBodies(float fraction)
    {
        if (World is null)
            return;

        foreach (var body in Roster<PhysicsBody>.Current)
            body.Show(fraction);
    }

    public RigidBody AddBody(Vector3 position, Quaternion rotation)
    {
        World ??= NewWorld();
        _bodyCount++;
        var body = World.CreateRigidBody();
        (body.Position, body.Orientation) = (position, rotation);
        return body;
    }

    /// <summary>
    /// Leaves a body that never moves out of the bounds that each step refreshes; bodies never sleep here, so a track's
    /// thousands of triangles would otherwise be measured again every step. What moves still meets it.
    /// </summary>
    public void Pin(RigidBody body)
    {
        foreach (var shape in body.Shapes)
            World!.DynamicTree.DeactivateProxy(shape);
    }

    public void RemoveBody(RigidBody body)
    {
        if (--_bodyCount > 0)
        {
            World?.Remove(body);
            return;
        }

        World?.Dispose();
        World = null;
    }

    private static World NewWorld()
    {
        var world = new World { AllowDeactivation = false, SolveMode = SolveMode.Deterministic, Gravity = Directions.Down * Gravity };
        world.DynamicTree.Filter = CanTouch;
        return world;
    }

    private static bool CanTouch(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (one, other) = (Collider.Of(first).Body, Collider.Of(second).Body);
        return one != other && (other is null || one?.Partner != other);
    }
}
