namespace Client.Others;

/// <summary>Turns its object at a steady rate.</summary>
/// <param name="rotateSpeed">Degrees a second about each axis.</param>
/// <param name="inWorldSpace">About the world's axes, in place of the object's own.</param>
public sealed class AutoRotator(Vector3 rotateSpeed = default, bool inWorldSpace = false) : SceneComponent
{
    private readonly Vector3 _rotateSpeed = rotateSpeed;
    private readonly bool _inWorldSpace = inWorldSpace;

    protected override void OnFrame()
    {
        var turn = Rotations.FromAngles(_rotateSpeed * Clock.FrameTime);
        Owner.Rotation = Quaternion.Normalize(_inWorldSpace ? turn * Owner.Rotation : Owner.Rotation * turn);
    }
}
