/*
 * Gives the rig's OrbitTether a source of swing when the component starts: pointer drags on mobile
 * platforms, a constant zero elsewhere.
 */
using Client.Utils.Extensions;
using Client.Utils.Helpers;
using Engine.Cameras;

namespace Client.Gameplay.CameraControl;

/// <summary>Lets a dragged finger swing a rig that has an <see cref="OrbitTether"/>.</summary>
public sealed class CameraInput(FollowRig virtualCamera) : SceneComponent
{
    private const float Sensitivity = 0.5f;

    private readonly FollowRig _virtualCamera = virtualCamera;

    protected override void OnStart() => _virtualCamera.Owner.Get<OrbitTether>().Input =
        DefineHelper.IsMobilePlatform ? new MobileXAxisProvider() : new DesktopXAxisProvider();

    private sealed class MobileXAxisProvider : IOrbitInput
    {
        private const float StillSquared = 1e-10f;

        private Vector2 _lastMousePosition;

        public float ReadSwing()
        {
            var input = App.Current.Input;
            var position = input.PointerPosition;
            var isStill = Vector2.DistanceSquared(position, _lastMousePosition) < StillSquared;
            // The last position is stored only for an accepted drag, so a finger resting where it
            // last swung the camera gives zero, as does one over the interface.
            if (!input.IsPointerDown || position.IsPointerOverUIObject() || isStill)
                return 0;

            _lastMousePosition = position;
            // A pointer movement of 12 along X swings by 6; vertical movement is dropped.
            return input.PointerDelta.X * Sensitivity;
        }
    }

    private sealed class DesktopXAxisProvider : IOrbitInput
    {
        public float ReadSwing() => 0;
    }
}
