using Client.Gameplay.Car;
using Client.Gameplay.Vfx;
using Engine.Cameras;

namespace Client.Gameplay.CameraControl;

/// <summary>The chase camera. Its rig is laid out for a car of size 1 and scaled to the car that it follows.</summary>
public sealed class CameraController(FollowRig followCamera, CameraEffectHandler cameraEffectHandler) : SceneComponent
{
    private readonly FollowRig _followCamera = followCamera;
    private readonly CameraEffectHandler _cameraEffectHandler = cameraEffectHandler;

    public void Init(CarRoot car)
    {
        var size = car.CarParameters.GameplaySize;
        _followCamera.Target = car.CameraPoint;
        _followCamera.Owner.FindAll<Tether>().First().Offset *= size;

        var framing = _followCamera.Owner.FindAll<Framing>().First();
        framing.ScreenSpot *= size;
        framing.AimOffset *= size;
        _cameraEffectHandler.Init(car);
    }
}
