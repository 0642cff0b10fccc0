using Client.Gameplay.CameraControl;
using Engine.Cameras;
using Engine.Input;

namespace Tests.Gameplay;

public sealed class CameraTests
{
    [Fact]
    public void The_camera_glides_to_the_chosen_view()
    {
        using var app = new TestApp();
        Dictionary<CameraPointType, FollowRig> views = new() { [CameraPointType.Lobby] = At(10), [CameraPointType.Upgrade] = At(20) };
        var camera = app.Add(new SceneObject("Camera").Carrying(new Camera(), new CameraDirector(), new CameraMover(views)));

        Assert.Equal(10, After(CameraPointType.Lobby, seconds: 0.02));
        Assert.InRange(After(CameraPointType.Upgrade, seconds: 0.3), 12, 18);
        Assert.Equal(20, After(CameraPointType.Upgrade, seconds: 1));

        FollowRig At(float x) => app.Add(new SceneObject("Rig") { LocalPosition = Directions.Right * x }.With(new FollowRig()));

        float After(CameraPointType view, double seconds)
        {
            CameraMover.Instance.MoveCamera(view);
            app.RunSeconds(seconds);
            return camera.Position.X;
        }
    }

    [Theory]
    [InlineData(true, -5, 0)]
    [InlineData(false, 0, -5)]
    public void A_drag_orbits_the_rig_on_a_phone_only(bool isMobile, float x, float z)
    {
        using var app = new TestApp(device: new TestDevice { IsMobile = isMobile });
        var rig = new SceneObject("Rig").With(new FollowRig { Target = app.Add(new SceneObject("Car")) });
        app.Add(rig.Carrying(new OrbitTether { Offset = new Vector3(0, 0, -5) }, new CameraInput(rig)));
        app.Add(new SceneObject("Camera").Carrying(new Camera(), new CameraDirector()));

        app.Send(InputEvent.PointerButton(new Vector2(100, 100), isDown: true));
        app.Send(InputEvent.PointerMove(new Vector2(280, 100)));
        app.RunFrames(5);

        Assert.InRange(Vector3.Distance(new Vector3(x, 0, z), rig.Owner.Position), 0, 0.001f);
    }
}
