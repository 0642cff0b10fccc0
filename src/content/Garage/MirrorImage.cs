namespace Content.Garage;

/// <summary>A view again, upside down below a level surface. Two-sided, because a mirror turns faces inside out.</summary>
internal sealed class MirrorImage(MeshView view, float level = 0) : Drawable(view.Material with { IsTwoSided = true, Gloss = 0 })
{
    private readonly Matrix4x4 _mirror = Matrix4x4.CreateReflection(new Plane(Directions.Up, -level));

    public override Matrix4x4 Placement => view.Placement * _mirror;

    public override Mesh? MeshFor(Camera camera) => view.Mesh;
}
