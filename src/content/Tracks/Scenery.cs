namespace Content.Tracks;

public static class Scenery
{
    /// <summary>Everything of a track that is only seen: its sky, light, road and land.</summary>
    public static SceneObject Of(Course course) => new SceneObject("Scenery")
        .Carrying(course.Plan.Place.NewAtmosphere())
        .Carrying([.. course.Plan.Diorama.Pieces.Select(piece => new MeshView(piece.Mesh, piece.Material) { Reach = piece.Reach })])
        .Holding(course.Plan.Diorama.Fixtures.Select(build => build()));
}
