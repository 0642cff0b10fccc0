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
        app.Add(new SceneObject("Floor") { Layer = layer }.With(new Collider(Form.Box(new Vector3(9, 1, 9)))));
        var gate = app.Add(new SceneObject("Gate").Carrying(new Trigger(Form.Box(new Vector3(3)))).With(new TriggerHandler(mask)));
        var ball = new SceneObject("Ball") { Layer = layer, LocalPosition = new Vector3(0, 3, 0) }.With(new PhysicsBody(10, 1));
        var hull = app.Add(ball.Carrying(new Collider(Form.Ball(0.5f))).With(new CollisionHandler(mask)));
        HashSet<string> heard = [];
        gate.Entered += _ => heard.Add("in");
        gate.Stayed += _ => heard.Add("inside");
        gate.Exited += _ => heard.Add("out");
        hull.Entered += impact => heard.Add(impact.TryGetNormalizedCollisionForce(10, 40, out var force) ? $"hit {force}" : "graze");
        hull.Stayed += impact => heard.Add(impact.TryGetNormalizedCollisionForce(100, 400, out var force) ? "crushed" : $"rest {force}");
        hull.Exited += _ => heard.Add("off");

        app.RunSeconds(1.5);
        ball.Velocity = Directions.Up * 10;
        app.RunSeconds(0.5);

        Assert.Equal(isRelayed ? ["hit 1", "in", "inside", "off", "out", "rest 0"] : [], heard.Order());
    }
}
