using Client.Gameplay.CameraControl;
using Client.Gameplay.Vfx;
using Engine.Cameras;

namespace Content.Racing;

/// <summary>Behind and above the car, and late enough in a corner to show its flank. Offsets are for a car of size 1.</summary>
public static class ChaseCamera
{
    public static Template<CameraController> Template { get; } = new(() =>
    {
        var rig = new SceneObject("Rig").With(new FollowRig { FieldOfView = 60 }).Carrying(
            new Tether
            {
                Offset = new Vector3(0, 2.5f, -7.2f),
                MoveLag = 0.03f,
                TurnLag = 0.2f,
                Obstacles = LayerMask.Of(Layers.Barrier),
                Clearance = 1.8f,
                ShortestReach = 0.8f,
                Rise = 0.8f,
                HighestRise = 1.6f,
                ReachLag = 0.4f,
            },
            new Framing { AimOffset = new Vector3(0, 0, 1), ScreenSpot = new Vector2(0, -0.21f) });
        var camera = new SceneObject("Camera").Carrying(new Camera(), new CameraDirector());
        var wind = rig.With(new CameraEffectHandler(camera));
        return new SceneObject("ChaseCamera").Holding(rig, camera).With(new CameraController(rig, wind));
    });
}
