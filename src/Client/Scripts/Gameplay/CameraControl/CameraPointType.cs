/*
 * Names the lobby views by which CameraMover picks a rig.
 */
namespace Client.Gameplay.CameraControl;

public enum CameraPointType
{
    None = 0,
    Lobby = 1,
    Upgrade = 2,
}
