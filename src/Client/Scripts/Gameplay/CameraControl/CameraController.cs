using Client.Gameplay.Car;
using Engine.Cameras;

namespace Client.Gameplay.CameraControl;

/// <summary>The chase camera. Its rig is laid out for a car of size 1 and scaled to the car that it follows.</summary>
public sealed class CameraController(FollowRig followCamera) : SceneComponent
{
    private readonly FollowRig _followCamera = followCamera;

    public void Init(CarRoot car)
    {
        var size = car.CarParameters.GameplaySize;
        _followCamera.Target = car.CameraPoint;
        _followCamera.Owner.FindAll<Tether>().First().Offset *= size;

        var framing = _followCamera.Owner.FindAll<Framing>().First();
        framing.ScreenSpot *= size;
        framing.AimOffset *= size;
    }
}
