/*
 * Describes the canyon track's surroundings: colours, light, ground height and the things built
 * beside the road. HeightAt raises mesas and cuts a river through them, and the colours and
 * scatter filters go by height and slope, so a change to the ground moves sand, cactus and palms
 * too. Dress puts in trackside pieces and landmarks first, then scattered nature, then the sky and
 * the distant rocks. SunBearing ties together the light, the drawn sun and the gap in the buttes.
 */
using Content.Modelling;
using Content.Tracks.Dressing;
using Content.Tracks.Furniture;

namespace Content.Tracks.Places;

/// <summary>A canyon at sunset: through the narrows, over the gorge into the sun, and home on dirt past the oil field.</summary>
internal sealed class CanyonPlace : Place
{
    private const float SunBearing = -136;

    private static readonly Color Rust = Color.Hex(0xC4553A);
    private static readonly Color Clay = Color.Hex(0xE07A45);
    private static readonly Color Cream = Color.Hex(0xF5C08A);
    private static readonly Color Sand = Color.Hex(0xF7C888);

    internal override (uint Sky, uint Horizon, uint Land) Postcard => (0x5B4A9E, 0xFFB877, 0xB8502F);

    internal override RoadStyle Road { get; } = new()
    {
        Asphalt = Color.Hex(0x767080),
        Lines = Color.Hex(0xFFE08A),
        Livery = Color.Hex(0x14A8A8),
        Verge = Color.Hex(0xD99A5E),
    };

    /// <summary>
    /// Entries run in rising order of Top, and MaxValue in the last one leaves no height without a
    /// colour. The first two serve the part of the river cut below 0.
    /// </summary>
    internal override IReadOnlyList<(float Top, Color Color)> Strata { get; } =
    [
        (-1.2f, Color.Hex(0x1FA5C4)), (0, Color.Hex(0x6FE0DC)),
        (4, Cream), (12, Rust), (19.5f, Clay), (21.5f, Cream), (27, Rust), (33, Clay), (35, Cream), (float.MaxValue, Rust),
    ];

    internal override float Floor => 5;

    internal override Color CloudShade => Color.Hex(0xC878C8);

    /// <summary>
    /// ToSun and the disc in Dress share SunBearing but not their angles: the light comes from 12
    /// degrees aside and uses 29 where the disc uses 10. Change SunBearing to move both together.
    /// </summary>
    internal override Atmosphere NewAtmosphere() => new()
    {
        Zenith = Color.Hex(0x5A4CB0),
        Horizon = Color.Hex(0xFFB878),
        ToSun = Sky.Towards(SunBearing - 12, 29),
        Sunlight = new Color(0.8f, 0.62f, 0.28f),
        Skylight = new Color(0.6f, 0.56f, 0.8f),
        Groundlight = new Color(0.68f, 0.52f, 0.62f),
        Shadow = new Color(0.12f, 0.03f, 0.2f, 0.4f),
        FogStart = 50,
        FogEnd = 950,
    };

    internal override float HeightAt(Vector2 point, float clearance, float level)
    {
        // walls raises rock around two places and open lowers it around three, so the noise has
        // least say there. A clearance of 100 adds 0.2.
        var walls = 0.45f * point.Around(-115, 112, 85) + 0.25f * point.Around(-125, -45, 45);
        var open = 0.7f * point.Around(-5, 30, 120) + 0.5f * point.Around(-20, -90, 80) + 0.9f * point.Around(-215, -70, 100);
        var rock = 0.65f * Dice.Noise(point, 52) + 0.35f * Dice.Noise(point, 17) + walls - open + 0.002f * clearance;
        // Two separate thresholds give the mesas two steps, weighted 12 each: rock of 0.6 is past
        // the first rise and short of the second.
        var mesas = 12 * Landforms.Rising(0.5f, 0.57f, rock) + 12 * Landforms.Rising(0.7f, 0.77f, rock);
        var land = level - 0.9f + 2 * Dice.Noise(point, 14) + mesas;
        // The subtraction makes the river count as closer around (-62, 38), which widens the gorge
        // there.
        var river = point.DistanceTo(new(-262, 50), new(-195, 38), new(-126, -18), new(-98, 10), new(-66, 36))
            - 14 * point.Around(-62, 38, 40);
        // The outer Min lets the river only cut into the land. With noise at 0.5, a river value of
        // 5 gives 1.3 * -3.5 = -4.55, held at the bed of -3; a value of 20 gives 14.95, so lower
        // land stays as it is.
        return MathF.Min(land, MathF.Max(-3, 1.3f * (river - 11 + 5 * Dice.Noise(point, 15))));
    }

    internal override Color? Cover(Spot spot) =>
        spot.Slope < 0.42f ? Color.Lerp(Sand, Color.Hex(0xE89E60), Dice.Noise(spot.OnMap, 20)) : null;

    internal override void Dress(Site site)
    {
        Trackside(site);
        Landmarks(site);
        Nature(site);
        Sky.Disc(site, Sky.Towards(SunBearing, 10), 74, Color.Hex(0xFFB000), Color.Hex(0xFF7A10, 0.45f));
        Sky.Clouds(site, 16, Color.Hex(0xFFC49A), flatness: 2.1f);
        // These bearings leave 28 degrees open, 14 on each side of the sun, so the nearer rocks do
        // not stand in front of it. The farther mesas go all the way round.
        Rocks.Range(site, 15, new(SunBearing + 14, SunBearing + 346), new(310, 430), Butte);
        Rocks.Range(site, 20, new(0, 360), new(600, 760), Mesa);
    }

    private static void Trackside(Site site)
    {
        Stands.Grandstand(site, -4, 8, side: 1);
        Stands.Pits(site, -48, 7, side: 1);
        Signs.Flags(site, new(-34, 56), side: -1);
        Signs.Flags(site, new(762, 790), side: 1);
        Signs.Flags(site, new(762, 790), side: -1);
        Signs.Billboards(site, (66, 13), (325, -12), (560, 12), (712, 13), (120, 13));
        Signs.Gantry(site, 140);
        // Needs a plan with at least one bridge, or the index throws.
        Structures.TrussBridge(site, site.Course.Plan.Bridges[0], Color.Hex(0x1FB0B0));
        foreach (var (distance, height) in new[] { (178, 17f), (204, 14.5f), (300, 16f), (545, 15f) })
            Rocks.Arch(site, distance, height, Rust, Clay, Cream, Clay, Rust, Clay);
    }

    /// <summary>
    /// Places are given as a distance along the course and an offset whose sign picks the side.
    /// WaterTower, Diner and Derrick receive only a mesh, so they must build while the Stand scope
    /// that positions them is open.
    /// </summary>
    private static void Landmarks(Site site)
    {
        using (site.Stand(site.Beside(48, -19), 0, 5))
            Frontier.WaterTower(site.Props);
        using (site.Stand(site.Beside(800, -19), -25, 8))
            Frontier.Diner(site.Props);
        foreach (var (distance, x) in new[] { (612, -20), (640, -19), (700, 22), (728, 24), (690, -22) })
        {
            using (site.Stand(site.Beside(distance, x), distance, 5))
                Frontier.Derrick(site.Props);
        }

        Frontier.WindPump(site, site.Beside(88, 17), -10);
        Frontier.WindPump(site, site.Beside(500, 16), 130);
        Frontier.Pipeline(site, new(572, 745), crossing: 668);
        Frontier.Telegraph(site, new(34, 170), x: 9.5f);
    }

    private static void Nature(Site site)
    {
        site.Scatter(site.Props, 75, new(10, 45), 4.5f, IsDesert, Hoodoo);
        site.Scatter(site.Fittings, 150, new(2.5f, 20), 1.5f, IsDesert, Sagebrush);
        site.Scatter(site.Fittings, 280, new(2.5f, 36), 1.5f, IsDesert, Plants.Cactus);
        site.Scatter(site.Fittings, 190, new(3.5f, 22), 2, spot => spot.Height > 0 && spot.Slope < 0.9f, Boulders);
        // Palms keep to the low ground by the river, while IsDesert starts above 3, so the two
        // kinds of planting can mix only between 3 and 4.
        site.Scatter(site.Fittings, 260, new(10, 60), 2.5f, spot => spot.Height is > 0.2f and < 4, Plants.Palm);
        site.Scatter(site.Details, 700, new(1.6f, 12), 0.6f, IsDesert, Plants.DryGrass);
    }

    private static bool IsDesert(Spot spot) => spot.Height > 3 && spot.Slope < 0.35f;

    private static void Sagebrush(MeshBuilder mesh, Dice dice) =>
        mesh.Lump(dice, dice.Pick(0x7FA860, 0x5F9A68, 0xA8B060), new(0, 0.45f, 0), new(1.2f, 0.95f, 1.2f));

    /// <summary>
    /// One drawn height scales the levels of the layers, while their radii stay fixed. At height 10
    /// the neck of 1.1 ends at 8.5 and the cap reaches 2.2 at 9, so the top overhangs.
    /// </summary>
    private static void Hoodoo(MeshBuilder mesh, Dice dice)
    {
        var height = dice.Between(7, 16);
        Rocks.Stack(
            mesh, dice, 5, 3.8f,
            (Rust, 2.2f, 0.3f * height), (Clay, 1.9f, 0.55f * height), (Cream, 1.6f, 0.64f * height),
            (Clay, 1.1f, 0.85f * height), (Rust, 2.2f, 0.9f * height), (Rust, 1.5f, height));
    }

    private static void Boulders(MeshBuilder mesh, Dice dice) => Rocks.Boulders(mesh, dice, Clay);

    /// <summary>
    /// Arguments are evaluated left to right, so the radius is drawn before the height; swapping
    /// the two changes which draw feeds which.
    /// </summary>
    private static void Butte(MeshBuilder mesh, Dice dice) => Tableland(mesh, dice, dice.Between(18, 42), dice.Between(48, 78));

    private static void Mesa(MeshBuilder mesh, Dice dice) => Tableland(mesh, dice, dice.Between(50, 110), dice.Between(50, 90));

    /// <summary>
    /// Radius 30 and height 60 give a foot of 90 that narrows to 33 at 25.2, then nearly upright
    /// walls of 30 up to 49.2, and a top of 27 at 60.
    /// </summary>
    private static void Tableland(MeshBuilder mesh, Dice dice, float radius, float height) => Rocks.Stack(
        mesh, dice, 7, radius + height,
        (Clay, 1.1f * radius, 0.42f * height), (Rust, radius, 0.74f * height),
        (Cream, radius, 0.82f * height), (Rust, 0.9f * radius, height));
}
