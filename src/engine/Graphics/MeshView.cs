namespace Engine.Graphics;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshView(Mesh? mesh, Material material) : Drawable(material)
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>Unset, the mesh shows at any distance.</summary>
    public FarLook? Far { get; init; }

    public Box WorldBounds => (Mesh?.Bounds ?? default).Transformed(Owner.LocalToWorld);

    public override Mesh? MeshFor(Camera camera) => Far is { } far && far.IsSeenFrom(camera) ? far.Mesh : Mesh;
}
