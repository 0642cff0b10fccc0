namespace Content.Theme;

/// <summary>Keeps its object standing on the screen as it is carried round by a turning parent, so that it always reads.</summary>
internal sealed class Upright : SceneComponent
{
    protected override void OnLateFrame() => Owner.Rotation = Quaternion.Identity;
}
