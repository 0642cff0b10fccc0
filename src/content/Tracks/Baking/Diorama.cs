namespace Content.Tracks.Baking;

/// <summary>A track's finished scenery. Its meshes never change, so every race on the track shares them.</summary>
internal sealed record Diorama(
    IReadOnlyList<(Mesh Mesh, Material Material, float Reach)> Pieces, IReadOnlyList<Func<SceneObject>> Fixtures);
