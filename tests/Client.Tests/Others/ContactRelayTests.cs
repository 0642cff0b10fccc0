/*
 * Checks that TriggerHandler and CollisionHandler pass on contacts only from layers in their mask.
 * A ball falls through a gate onto a floor and is then thrown up again, which gives both handlers
 * an enter, a stay and an exit.
 */
using Client.Others.Interactions;
using Client.Utils.Extensions;
using Engine.Physics;

namespace Tests.Others;

public sealed class ContactRelayTests
{
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Only_contacts_on_the_masked_layers_are_relayed(int layer, bool isRelayed)
    {
        using var app = new TestApp();
        var mask = LayerMask.Of(3);
        // Floor and ball share the tested layer, since the hull touches the floor while the gate
        // meets the ball.
        app.Add(new SceneObject("Floor") { Layer = layer }.With(new Collider(Form.Box(new Vector3(9, 1, 9)))));
        var gate = app.Add(new SceneObject("Gate").Carrying(new Trigger(Form.Box(new Vector3(3)))).With(new TriggerHandler(mask)));
        var ball = new SceneObject("Ball") { Layer = layer, LocalPosition = new Vector3(0, 3, 0) }.With(new PhysicsBody(10, 1));
        var hull = app.Add(ball.Carrying(new Collider(Form.Ball(0.5f))).With(new CollisionHandler(mask)));
        List<string> atGate = [], onHull = [];
        gate.Entered += _ => atGate.Add("in");
        gate.Stayed += _ => Hear(atGate, "inside");
        gate.Exited += _ => atGate.Add("out");
        // The landing reaches the top of the 10 to 40 scale and reads 1. Resting stays below 100,
        // so the call there returns false with a force of 0.
        hull.Entered += impact => onHull.Add(impact.TryGetNormalizedCollisionForce(10, 40, out var force) ? $"hit {force}" : "graze");
        hull.Stayed += impact => Hear(onHull, impact.TryGetNormalizedCollisionForce(100, 400, out var force) ? "crushed" : $"rest {force}");
        hull.Exited += _ => onHull.Add("off");

        app.RunSeconds(1.5);
        ball.Velocity = Directions.Up * 10;
        app.RunSeconds(0.5);

        Assert.Equal(isRelayed ? ["in", "inside", "out"] : [], atGate);
        Assert.Equal(isRelayed ? ["hit 1", "rest 0", "off"] : [], onHull);

        // A contact that lasts is heard once a step, and its run of steps is kept as one entry.
        static void Hear(List<string> heard, string step)
        {
            // The empty case is tested first, because an empty list has no last entry to compare.
            if (heard is [] || heard[^1] != step)
                heard.Add(step);
        }
    }
}
