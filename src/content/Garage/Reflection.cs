namespace Content.Garage;

/// <summary>Mirrors in the plane y = 0 whatever is put under its object.</summary>
internal sealed class Reflection : SceneComponent
{
    private int _mirroredChildren;

    protected override void OnLateFrame()
    {
        for (; _mirroredChildren < Owner.Children.Count; _mirroredChildren++)
        {
            foreach (var view in Owner.Children[_mirroredChildren].FindAll<MeshView>().ToList())
                view.With(new Image(view));
        }
    }

    /// <summary>Two-sided, because a mirror turns faces inside out.</summary>
    private sealed class Image(MeshView original) : Drawable(original.Material with { IsTwoSided = true, Gloss = 0 })
    {
        public override Matrix4x4 Placement => original.Placement * Matrix4x4.CreateScale(1, -1, 1);

        public override Mesh? MeshFor(Camera camera) => original.Mesh;
    }
}
