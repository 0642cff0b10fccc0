using Client.Utils.Singletons;
using Engine.Cameras;

namespace Client.Gameplay.CameraControl;

/// <summary>Chooses among the lobby's fixed views; the camera glides to the chosen one.</summary>
public sealed class CameraMover(IReadOnlyDictionary<CameraPointType, FollowRig> cameraPoints) : SingletonComponent<CameraMover>
{
    private readonly IReadOnlyDictionary<CameraPointType, FollowRig> _cameraPoints = cameraPoints;

    public void MoveCamera(CameraPointType type)
    {
        foreach (var rig in _cameraPoints.Values)
            rig.IsEnabled = false;
        _cameraPoints[type].IsEnabled = true;
    }
}
