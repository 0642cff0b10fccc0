using Content.Tracks.Baking;
using Content.Tracks.Dressing;

namespace Content.Tracks;

/// <summary>All that is written by hand about a track; a <see cref="Course"/> derives the rest.</summary>
public sealed class TrackPlan
{
    private Diorama? _diorama;

    public required string SceneName { get; init; }

    public required Place Place { get; init; }

    /// <summary>In driving order. The first is the start line, level with the last and the second so that the grid is flat.</summary>
    public required IReadOnlyList<Corner> Corners { get; init; }

    /// <summary>Where the road is not asphalt, with the layer of <see cref="Layers.Ground"/> that it is.</summary>
    public IReadOnlyList<(Stretch Stretch, int Layer)> Surfaces { get; init; } = [];

    /// <summary>Distances from the start line to the lips of ramps; each needs a straight to land on.</summary>
    public IReadOnlyList<float> Jumps { get; init; } = [];

    /// <summary>Where the land is not raised to meet the road.</summary>
    public IReadOnlyList<Stretch> Bridges { get; init; } = [];

    /// <summary>Baked for the first race on the track and kept until it is forgotten.</summary>
    internal Diorama Diorama => _diorama ??= Bakery.Bake(new Site(new Course(this)));

    internal void ForgetDiorama() => _diorama = null;

    /// <summary>Asked for every point of the land, so it makes no closure or enumerator.</summary>
    internal bool IsBridged(float distance)
    {
        for (var i = 0; i < Bridges.Count; i++)
        {
            if (Bridges[i].Contains(distance))
                return true;
        }

        return false;
    }
}
