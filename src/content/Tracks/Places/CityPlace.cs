/*
 * Describes the night city: flat ground at Street height, with lights, signs and buildings set out
 * along the road. Dress places stands, neon and park first, then lets Downtown fill free ground,
 * and scatters palms beside the street after that. The filters at the end divide the ground:
 * IsPark marks where the green cover and the cherries go, and together with IsAvenue it keeps
 * Downtown's blocks out.
 */
using Content.Tracks.Dressing;
using Content.Tracks.Furniture;

namespace Content.Tracks.Places;

/// <summary>A city at night: through the wet streets, up the flyover across the home straight, and down round the big wheel.</summary>
internal sealed class CityPlace : Place
{
    /// <summary>
    /// Floor, HeightAt and IsBesideStreet share this height, so the ground and the test for low
    /// road move together.
    /// </summary>
    public const float Street = 1.65f;

    private static readonly Vector2 Park = new(-40, -100);

    internal override (uint Sky, uint Horizon, uint Land) Postcard => (0x0A0D2E, 0x8A3A9A, 0x1B1D48);

    internal override RoadStyle Road { get; } = new()
    {
        Asphalt = Color.Hex(0x7A7C98),
        Kerb = Color.Hex(0xFF3D8E),
        Livery = Color.Hex(0x6A4CF0),
        Verge = Color.Hex(0x9A9CB8),
        IsWalled = true,
    };

    internal override IReadOnlyList<(float Top, Color Color)> Strata { get; } = [(float.MaxValue, Color.Hex(0x686A8C))];

    internal override float Floor => Street;

    internal override float FacetSize => 10;

    internal override Atmosphere NewAtmosphere() => new()
    {
        Zenith = Color.Hex(0x070A2C),
        Horizon = Color.Hex(0x63308E),
        ToSun = Sky.Towards(-100, 55),
        Sunlight = new Color(0.42f, 0.34f, 0.22f),
        Skylight = new Color(0.58f, 0.58f, 0.8f),
        Groundlight = new Color(0.56f, 0.4f, 0.62f),
        Shadow = new Color(0.01f, 0.01f, 0.06f, 0.5f),
        FogStart = 30,
        FogEnd = 620,
    };

    /// <summary>
    /// Borrows ToSun from NewAtmosphere, so both lights keep one direction when that angle is
    /// changed.
    /// </summary>
    internal override Atmosphere NewBakedAtmosphere() => new()
    {
        ToSun = NewAtmosphere().ToSun,
        Sunlight = new Color(0.1f, 0.13f, 0.18f),
        Skylight = new Color(0.24f, 0.25f, 0.44f),
        Groundlight = new Color(0.42f, 0.3f, 0.48f),
    };

    internal override float HeightAt(Vector2 point, float clearance, float level) => Street;

    internal override Color? Cover(Spot spot) => IsPark(spot) ? Color.Hex(0x3F9A6A) : null;

    internal override void Dress(Site site)
    {
        Stands.Grandstand(site, -8, 7, side: 1);
        Stands.Grandstand(site, -8, 7, side: -1);
        Signs.Gantry(site, 108);
        Signs.Gantry(site, 350);
        Signs.Gantry(site, 566);
        Signs.Billboards(site, (160, 12), (236, -12), (690, 12));
        Structures.Piers(site, site.Course.Plan.Bridges[0]);

        site.Lamps.Add(new Lamp(site.Course.ToWorld(new Vector3(0, 6, -8)), new Color(0.5f, 0.48f, 0.36f), 22));
        Neon.StreetLamps(site);
        Neon.BarrierLights(site);
        Neon.Hoops(site, new(392, 436));
        Neon.Hoops(site, new(704, 732));
        Neon.BigWheel(site, site.Ground(Park.X, Park.Y), -60);
        Neon.Spire(site, site.Ground(0, 175));
        site.Scatter(site.Fittings, 260, new(3, 30), 3, IsPark, Plants.Cherry);
        // Build puts blocks on ground that is still free and claims it, so pieces that must keep
        // their place go in before this call.
        new Downtown(site).Build(spot => !IsPark(spot) && !IsAvenue(spot));
        site.Scatter(site.Fittings, 170, new(2.5f, 5), 2.2f, spot => IsBesideStreet(site, spot), Plants.Palm);

        Sky.Stars(site, 420);
        Sky.Disc(site, Sky.Towards(-82, 17), 44, Color.Hex(0xE4E8D8), Color.Hex(0x8090FF, 0.25f));
    }

    /// <summary>
    /// The circle is centred on the big wheel, which Dress also stands at Park.
    /// </summary>
    private static bool IsPark(Spot spot) => Vector2.Distance(spot.OnMap, Park) < 34;

    /// <summary>Keeps the view from the grid to the spire open.</summary>
    private static bool IsAvenue(Spot spot) => MathF.Abs(spot.Position.X) < 17 && spot.Position.Z > 80;

    /// <summary>
    /// Finds the section nearest on the map and accepts the spot if that section lies below 4.65,
    /// which keeps these palms away from the raised flyover. Height is left out of the distance, or
    /// a spot beneath the flyover could be matched to lower road further off. Each call scans the
    /// sections of the whole course.
    /// </summary>
    private static bool IsBesideStreet(Site site, Spot spot) =>
        site.Course.Sections.MinBy(section => ((section.Center - spot.Position) with { Y = 0 }).LengthSquared()).Center.Y < Street + 3;
}
