using Content.Tracks.Baking;

namespace Content.Tracks;

/// <summary>
/// Everything of a track that is only seen: its sky, light, road and land. It is baked on another thread while the scene's
/// first frame sets the race up, and joins the scene at that frame's end.
/// </summary>
public sealed class Scenery : SceneComponent
{
    /// <summary>Of the meshes of the road that cars drive on; the rest is beside the road or over it.</summary>
    public const string RoadName = "Road";

    private readonly Task<Diorama> _baking;

    private Scenery(TrackPlan plan) => _baking = Task.Run(() => plan.Diorama);

    public static SceneObject Of(Course course) =>
        new SceneObject("Scenery").Carrying(course.Plan.Place.NewAtmosphere(), new Scenery(course.Plan));

    protected override void OnLateFrame()
    {
        IsEnabled = false;
        var diorama = _baking.GetAwaiter().GetResult();
        Owner.Carrying([.. diorama.Pieces.Select(piece => new MeshView(piece.Mesh, piece.Material) { Reach = piece.Reach })])
            .Holding(diorama.Fixtures.Select(build => build()));
    }
}
