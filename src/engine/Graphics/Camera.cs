namespace Engine.Graphics;

/// <summary>Looks along its object's z axis. The world is drawn through the camera that was enabled last.</summary>
public sealed class Camera : SceneComponent
{
    public const float Near = 0.3f;

    public static Camera? Current => Roster<Camera>.Current is [.., var last] ? last : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>On a screen narrower than this the view keeps its width and shows more above and below.</summary>
    public float NarrowestAspect { get; init; }

    public float Far { get; init; } = 1500;

    /// <summary>Width over height.</summary>
    public static float Aspect => App.Current.Screen.Size.X / App.Current.Screen.Size.Y;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    public Matrix4x4 Projection
    {
        get
        {
            var halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * MathF.Max(1, NarrowestAspect / Aspect);
            return Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * MathF.Atan(halfHeight), Aspect, Near, Far);
        }
    }

    protected override void OnEnabled() => Roster<Camera>.Current.Add(this);

    protected override void OnDisabled() => Roster<Camera>.Current.Remove(this);
}
