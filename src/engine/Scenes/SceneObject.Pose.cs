/*
 * Derives an object's world matrix and rotation from its local pose and its ancestors, and caches
 * both. Setters only mark the pose stale; reading LocalToWorld or Rotation rebuilds it, parent
 * first. Everything below a stale object is stale too, so a change of parent must also call
 * InvalidatePose.
 */
namespace Engine.Scenes;

public partial class SceneObject
{
    private Matrix4x4 _localToWorld;
    /// <summary>
    /// Kept apart from the matrix, where rotation is mixed with scale.
    /// </summary>
    private Quaternion _rotation;
    private bool _isPoseStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Origin is taken off because RefreshPose adds it again: without a parent, a value of (5,
        // 0, 0) and an Origin of (1, 0, 0) give a LocalPosition of (4, 0, 0).
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _rotation;
        }
        // The conjugate undoes the parent's rotation only while that is of unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down; exact unless a stretched parent has a turned child.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Right => Rotation.Turn(Directions.Right);

    public Vector3 Up => Rotation.Turn(Directions.Up);

    public Vector3 Forward => Rotation.Turn(Directions.Forward);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return ref _localToWorld;
        }
    }

    /// <summary>The point of the parent's space that <see cref="LocalPosition"/> counts from; a layout moves it.</summary>
    private protected Vector3 Origin
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InvalidatePose();
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Not a number for an object scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal);
        return Vector3.Transform(worldPoint, worldToLocal);
    }

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Facing(worldPoint - Position);

    private void InvalidatePose()
    {
        // The descendants are stale already, so repeated changes between two reads cost one walk
        // down the tree.
        if (_isPoseStale)
            return;

        _isPoseStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!_isPoseStale)
            return;

        // Scale applies first, then rotation. The translation is set afterwards, so the object's
        // own scale and rotation leave it alone.
        _localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _localToWorld.Translation = Origin + LocalPosition;
        _rotation = LocalRotation;
        if (Parent is not null)
        {
            _localToWorld *= Parent.LocalToWorld;
            // Reading the parent's field directly is right only after the line above, whose
            // LocalToWorld has refreshed it.
            _rotation = Parent._rotation * _rotation;
        }

        _isPoseStale = false;
    }
}
