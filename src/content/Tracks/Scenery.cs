namespace Content.Tracks;

public static class Scenery
{
    /// <summary>Everything of a track that is only seen: its sky, light, road and land.</summary>
    public static SceneObject Of(Course course) => new SceneObject("Scenery")
        .Carrying(new Atmosphere())
        .Carrying([.. course.Grounds.Select(ground => new MeshView(ground.Mesh, new Material { Tint = Color.Hex(0x555866) }))]);
}
