namespace Content.Tracks.Dressing;

/// <summary>The surroundings of a track: its light, its land and what stands on it.</summary>
public abstract class Place
{
    /// <summary>The colours of the track's icon, as 0xRRGGBB.</summary>
    internal abstract (uint Sky, uint Horizon, uint Land) Postcard { get; }

    internal abstract RoadStyle Road { get; }

    /// <summary>The land's colours by height, from the lowest up. Those that end at or below 0 are depths of water.</summary>
    internal abstract IReadOnlyList<(float Top, Color Color)> Strata { get; }

    /// <summary>The height that the land sinks to at its rim and keeps to the horizon; below 0 it is an island.</summary>
    internal abstract float Floor { get; }

    internal virtual float FacetSize => 6;

    /// <summary>What clouds are tinted with on the side away from the sun.</summary>
    internal virtual Color CloudShade => Color.Hex(0xC4D8F5);

    internal abstract Atmosphere NewAtmosphere();

    /// <summary>The light that is baked. Baked lamps do not reach cars, so a place that has them bakes less than its scene has.</summary>
    internal virtual Atmosphere NewBakedAtmosphere() => NewAtmosphere();

    /// <summary>The land's height before the road is cut into it.</summary>
    /// <param name="clearance">From the nearest barrier.</param>
    /// <param name="level">The height of the roads around, blended.</param>
    internal abstract float HeightAt(Vector2 point, float clearance, float level);

    /// <summary>What hides the strata on a whole facet of dry land, if anything does.</summary>
    internal virtual Color? Cover(Spot spot) => null;

    /// <summary>The colour of a stratum on one facet of dry land.</summary>
    internal virtual Color Paint(Color stratum, Spot spot) => stratum;

    internal abstract void Dress(Site site);
}
