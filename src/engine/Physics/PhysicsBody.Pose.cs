namespace Engine.Physics;

public sealed partial class PhysicsBody
{
    private (Vector3 Center, Quaternion Rotation) _before;

    /// <summary>In the object's space.</summary>
    public Vector3 CenterOfMass { get; init; }

    /// <summary>The true rotation, whatever the object shows.</summary>
    public Quaternion Rotation => _solid?.Orientation ?? Owner.Rotation;

    /// <summary>The true place of the object's origin.</summary>
    internal Vector3 Position => _solid is null ? Owner.Position : (Vector3)_solid.Position - Rotation.Turn(ScaledCenter);

    /// <summary>From the object's origin to the centre of mass, in world units along the body's axes.</summary>
    internal Vector3 ScaledCenter { get; private set; }

    /// <summary>Turns the body about its centre of mass within the coming step.</summary>
    public void TurnTo(Quaternion rotation) => Solid.Orientation = Quaternion.Normalize(rotation);

    /// <summary>Puts the body somewhere else at once, without being seen on the way.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        (Owner.Position, Owner.Rotation) = (position, rotation);
        if (_solid is null)
            return;

        (_solid.Position, _solid.Orientation) = (position + rotation.Turn(ScaledCenter), rotation);
        _solid.ClearContactCache();
        RememberPose();
    }

    internal void RememberPose()
    {
        if (_solid is not null)
            _before = (_solid.Position, _solid.Orientation);
    }

    internal void Show(float fraction)
    {
        if (!IsFree)
            return;

        var rotation = Rotations.Blend(_before.Rotation, _solid.Orientation, fraction);
        Owner.Position = Vector3.Lerp(_before.Center, _solid.Position, fraction) - rotation.Turn(ScaledCenter);
        Owner.Rotation = rotation;
    }
}
