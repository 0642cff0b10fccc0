namespace Engine.Graphics;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshView(Mesh? mesh, Material material) : Drawable(material)
{
    public Mesh? Mesh { get; set; } = mesh;

    public Box WorldBounds => (Mesh?.Bounds ?? default).Transformed(Owner.LocalToWorld);

    public override Mesh? MeshFor(Camera camera) => Mesh;
}
