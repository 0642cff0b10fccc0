namespace Engine.Graphics;

/// <summary>Something in the world that is drawn while it is running.</summary>
public abstract class Drawable(Material material) : SceneComponent
{
    public Material Material { get; } = material;

    /// <summary>From the mesh's space to the world.</summary>
    public virtual Matrix4x4 Placement => Owner.LocalToWorld;

    /// <summary>World units from the camera beyond which the drawable is left out.</summary>
    public float Reach { get; init; } = float.PositiveInfinity;

    /// <summary>Asked once per drawn frame, and never without a window: the place for work that only drawing needs.</summary>
    public abstract Mesh? MeshFor(Camera camera);

    protected override void OnEnabled() => Roster<Drawable>.Current.Add(this);

    protected override void OnDisabled() => Roster<Drawable>.Current.Remove(this);
}
