namespace Content.Garage;

/// <summary>Gives a <see cref="MirrorImage"/> to whatever is put under its object.</summary>
internal sealed class Reflection : SceneComponent
{
    private int _mirroredChildren;

    protected override void OnLateFrame()
    {
        for (; _mirroredChildren < Owner.Children.Count; _mirroredChildren++)
        {
            foreach (var view in Owner.Children[_mirroredChildren].FindAll<MeshView>().ToList())
                view.With(new MirrorImage(view));
        }
    }
}
