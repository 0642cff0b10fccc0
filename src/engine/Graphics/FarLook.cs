namespace Engine.Graphics;

/// <summary>
/// What a <see cref="MeshView"/> shows in place of its mesh while the camera is farther than <see cref="From"/> from
/// <see cref="Anchor"/>. Views that share an anchor change together, so the parts of one thing never show both ways at once.
/// </summary>
/// <param name="From">World units.</param>
/// <param name="Mesh">A coarser mesh; none where another view's coarse mesh stands in for this one's too.</param>
public sealed record FarLook(SceneObject Anchor, float From, Mesh? Mesh)
{
    public bool IsSeenFrom(Camera camera) => Vector3.DistanceSquared(camera.Owner.Position, Anchor.Position) > From * From;
}
