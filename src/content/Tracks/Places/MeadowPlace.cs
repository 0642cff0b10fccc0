/*
 * Describes the ground that the Sandbox track lies on: flat near the road, with low noise hills
 * further out.
 */
using Content.Tracks.Dressing;
using Content.Tracks.Furniture;

namespace Content.Tracks.Places;

/// <summary>A plain test ground.</summary>
internal sealed class MeadowPlace : Place
{
    internal override (uint Sky, uint Horizon, uint Land) Postcard => (0x3D94F0, 0xCFE8F7, 0x6CBF4A);

    internal override RoadStyle Road { get; } = new();

    /// <summary>
    /// One band with no upper limit, so a single color serves at every height.
    /// </summary>
    internal override IReadOnlyList<(float Top, Color Color)> Strata { get; } = [(float.MaxValue, Color.Hex(0x74C24A))];

    internal override float Floor => 1.6f;

    internal override Atmosphere NewAtmosphere() => new() { FogEnd = 800 };

    /// <summary>
    /// Up to a clearance of 30 this is just Floor; from 70 the noise counts in full, scaled by 16.
    /// The level is not used.
    /// </summary>
    internal override float HeightAt(Vector2 point, float clearance, float level) =>
        Floor + 16 * Dice.Noise(point, 40) * Landforms.Rising(30, 70, clearance);

    internal override void Dress(Site site)
    {
        Sky.Clouds(site, 12, Color.White);
        Signs.Billboards(site, (30, -13), (170, -13));
        site.Scatter(site.Props, 220, new(5, 70), 2.5f, _ => true, Plants.Pine);
    }
}
