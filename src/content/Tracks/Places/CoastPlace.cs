/*
 * Describes the green coast: sea, beach and hills shaped by HeightAt, and the things built or
 * planted on them. Heights drive the rest: Strata gives them water, sand or grass colours, Paint
 * refines the grass by slope, and the filters in Landmarks, Village and Nature choose their ground
 * by height. BeachTop links these, so moving it shifts sand, parasols and meadow together. Dress
 * sets up the trackside, landmarks and village before Nature scatters its plants, and ends with
 * the sky and the distant hills.
 */
using Content.Modelling;
using Content.Tracks.Dressing;
using Content.Tracks.Furniture;

namespace Content.Tracks.Places;

/// <summary>A green coast by day: along the sea front, over the inlet, through the village and the hill, and back by the beach.</summary>
internal sealed class CoastPlace : Place
{
    private const float BeachTop = 2.25f;

    private static readonly Color Grass = Color.Hex(0x74C644);
    private static readonly Color Stone = Color.Hex(0xA9ABAE);

    internal override (uint Sky, uint Horizon, uint Land) Postcard => (0x2F8BEF, 0xCDEBFA, 0x4FAE4A);

    internal override RoadStyle Road { get; } = new();

    internal override IReadOnlyList<(float Top, Color Color)> Strata { get; } =
    [
        (-5.5f, Color.Hex(0x1483DC)), (-3, Color.Hex(0x14A0E0)), (-1.3f, Color.Hex(0x22C0E0)), (-0.3f, Color.Hex(0x62E0DC)),
        (0, Color.Hex(0xF4FFFF)), (0.4f, Color.Hex(0xE2C688)), (BeachTop, Color.Hex(0xF8E2A4)), (float.MaxValue, Grass),
    ];

    internal override float Floor => -8;

    internal override Atmosphere NewAtmosphere() => new()
    {
        Zenith = Color.Hex(0x2381EE),
        Horizon = Color.Hex(0xC6EAFB),
        ToSun = Sky.Towards(-118, 43),
        Sunlight = new Color(0.72f, 0.6f, 0.38f),
        Skylight = new Color(0.52f, 0.6f, 0.76f),
        Groundlight = new Color(0.5f, 0.52f, 0.52f),
        FogStart = 70,
        FogEnd = 1050,
    };

    internal override float HeightAt(Vector2 point, float clearance, float level)
    {
        // south, north, inlet and X + 26 each measure how far the point lies inside one shore, and
        // are negative in the water. The Clamp and Max terms bend the shores: the southern one
        // moves in by up to 30 between X 50 and 110, then back out beyond 125.
        var south = point.Y + 128 - 0.5f * Math.Clamp(point.X - 50, 0, 60) + 0.7f * MathF.Max(0, point.X - 125);
        var north = 146 - point.Y + 0.9f * MathF.Max(0, point.X - 55);
        var inlet = 1.7f * (point.DistanceTo(new(0, 140), new(31, 102), new(38, 78), new(30, 62)) - 13);
        // The nearest shore wins: at (0, 0) south is 128, north 146 and X + 26 only 26, so the
        // last beats both. The noise then makes the shoreline wander, with 0.5 as its neutral
        // value.
        var inland = MathF.Min(MathF.Min(point.X + 26, inlet), MathF.Min(south, north)) + 8 * (Dice.Noise(point, 22) - 0.5f);
        var hills = (3 + 0.11f * MathF.Max(0, point.X - 20)) * (1.5f * Dice.Noise(point, 42) + 0.4f * Dice.Noise(point, 13) - 0.25f);
        // Rising holds the hills back near the road, by clearance from 4 to 42, so the ground
        // there stays close to level. The mound of 15 at (102, 60) is added whatever the
        // clearance.
        var land = level - 0.3f + hills * Landforms.Rising(4, 42, clearance) + 15 * point.Around(102, 60, 48);
        // Where Around gives 0 the islet is -12, which is below Floor, so the Max below drops it.
        // The cap of 6 flattens the top, where the lighthouse stands.
        var islet = MathF.Min(6, 26 * point.Around(-24, 122, 34) - 12);
        // The shore climbs 0.16 per unit up to inland 22 and 0.66 after that: 14 gives 2.24, just
        // under BeachTop, and 26 gives 4.16 + 2 = 6.16. Min keeps land from standing above this
        // slope, and Max stops the sea bed at -8.
        return MathF.Max(MathF.Max(Floor, islet), MathF.Min(land, 0.16f * inland + 0.5f * MathF.Max(0, inland - 22)));
    }

    /// <summary>
    /// Grass works as a marker for the layer above the beach: it is matched by value and swapped
    /// for stone or a mix of two greens, while sand and water pass unchanged. If the last layer in
    /// Strata had another colour, both effects would be lost.
    /// </summary>
    internal override Color Paint(Color stratum, Spot spot)
    {
        if (stratum != Grass)
            return stratum;

        return spot.Slope > 0.85f ? Stone : Color.Lerp(Color.Hex(0x55B345), Color.Hex(0xA2D64A), Dice.Noise(spot.OnMap, 26));
    }

    internal override void Dress(Site site)
    {
        Trackside(site);
        Landmarks(site);
        Village(site);
        Nature(site);
        Sky.Disc(site, Sky.Towards(-118, 18), 42, Color.Hex(0xFFF8D8), Color.Hex(0xFFF0B0, 0.3f));
        Sky.Clouds(site, 17, Color.White);
        // Range takes a builder of mesh and dice only, so the lambda supplies the height; that is
        // what sets these hills apart from the lower ones in the last range.
        Rocks.Range(site, 11, new(5, 170), new(330, 420), (mesh, dice) => Hill(mesh, dice, dice.Between(32, 58)));
        Rocks.Range(site, 12, new(-5, 180), new(560, 720), Mountain);
        Rocks.Range(site, 5, new(215, 340), new(520, 700), (mesh, dice) => Hill(mesh, dice, dice.Between(16, 34)));
    }

    private static void Trackside(Site site)
    {
        Stands.Grandstand(site, -6, 9, side: 1);
        Stands.Pits(site, -52, 7, side: 1);
        Stands.Grandstand(site, 486, 5, side: -1);
        Signs.Flags(site, new(-36, 50), side: -1);
        Signs.Flags(site, new(390, 440), side: -1);
        Signs.Flags(site, new(390, 440), side: 1);
        Signs.Billboards(site, (52, 13), (252, -13), (345, 14), (452, -13), (545, -13), (735, 13));
        Signs.Gantry(site, 575);
        Structures.SuspensionBridge(site, site.Course.Plan.Bridges[0], Color.Hex(0xF0483C));
        Structures.Tunnel(site, new(286, 314), Stone, Grass);
    }

    private static void Landmarks(Site site)
    {
        using (site.Stand(site.Ground(-22, 122), 0, 6, 1.25f))
            Seaside.Lighthouse(site.Props);
        Seaside.Windmill(site, site.Beside(352, -20), 20);
        Seaside.Windmill(site, site.Beside(470, -26), 95);
        Seaside.Windmill(site, site.Beside(590, 30), -70);
        Vector3[] balloons = [new(34, 36, 175), new(150, 44, -30), new(-50, 30, -120), new(215, 56, 80), new(30, 48, 20)];
        foreach (var position in balloons)
        {
            using (site.Props.At(position))
                Seaside.Balloon(site.Props, site.Dice);
        }

        site.Scatter(site.Props, 150, new(16, 110), 9, spot => spot.Height < -2, Seaside.Sailboat);
        site.Scatter(site.Fittings, 420, new(4, 20), 2.2f, spot => spot.Height is > 0.6f and < BeachTop, Seaside.Parasol);
    }

    private static void Village(Site site)
    {
        // Nine rows from 156 to 228 offer four plots each, the inner pair first. The shift along
        // the road is drawn before the checks, so a skipped plot uses up a draw too.
        for (var distance = 156f; distance < 232; distance += 9)
        {
            foreach (var x in new[] { -14, 14, -25, 25 })
            {
                var position = site.Beside(distance + site.Dice.Between(-1, 1), x);
                // Plots that lie low or are not free stay empty. The same 3.6 goes to Stand below,
                // so change the two together.
                if (position.Y < 1.5f || !site.IsFree(position, 3.6f))
                    continue;

                // The sign of x reverses the direction, so houses on the two sides of the road
                // face opposite ways.
                using (site.Stand(position, Signs.YawOf(site.Course.At(distance).Right * x), 3.6f))
                    Seaside.House(site.Props, site.Dice);
            }
        }

        for (var distance = 170; distance < 220; distance += 16)
            Signs.Bunting(site, distance);
    }

    private static void Nature(Site site)
    {
        site.Scatter(site.Props, 330, new(2.5f, 12), 2.6f, spot => spot.Height is > 0.8f and < 3.1f, Plants.Palm);
        // Oaks and pines read the same noise at the same scale and split at 0.5, so they form
        // separate woods instead of mixing.
        site.Scatter(site.Props, 260, new(4, 36), 2.8f, spot => IsMeadow(spot) && Dice.Noise(spot.OnMap, 45) < 0.5f, Plants.Oak);
        site.Scatter(site.Props, 760, new(4, 75), 2.2f, spot => IsMeadow(spot) && Dice.Noise(spot.OnMap, 45) > 0.5f, Plants.Pine);
        site.Scatter(site.Fittings, 70, new(2.5f, 7), 1.2f, IsMeadow, Plants.Cypress);
        site.Scatter(site.Props, 26, new(5, 30), 2.5f, IsMeadow, Plants.Cherry);
        // The pattern binds tighter than ||, so boulders go on the shore between -1 and 0.4, or on
        // steep ground at any height.
        site.Scatter(site.Fittings, 300, new(4, 45), 2, spot => spot.Height is > -1 and < 0.4f || spot.Slope > 0.8f, Boulders);
        site.Scatter(site.Details, 260, new(2.2f, 12), 1, IsMeadow, Plants.Bush);
        site.Scatter(site.Details, 300, new(2.1f, 8), 0.6f, IsMeadow, Plants.Flowers);
    }

    private static bool IsMeadow(Spot spot) => spot.Height > BeachTop + 0.3f && spot.Slope < 0.75f;

    private static void Boulders(MeshBuilder mesh, Dice dice) => Rocks.Boulders(mesh, dice, Stone);

    /// <summary>
    /// Height 50 gives a foot of 130, then 80 at 25, 35 at 45 and a point at 50.
    /// </summary>
    private static void Hill(MeshBuilder mesh, Dice dice, float height) => Rocks.Stack(
        mesh, dice, 8, 2.6f * height,
        (Color.Hex(0x4FA84E), 1.6f * height, 0.5f * height),
        (Color.Hex(0x66B850), 0.7f * height, 0.9f * height),
        (Color.Hex(0x7CC454), 0, height));

    /// <summary>
    /// A single draw scales the whole mountain, so its proportions stay fixed. The white part
    /// starts at 0.72 of the height, which is 108 for a height of 150.
    /// </summary>
    private static void Mountain(MeshBuilder mesh, Dice dice)
    {
        var height = dice.Between(110, 190);
        Rocks.Stack(
            mesh, dice, 7, 1.25f * height,
            (Color.Hex(0x3F8A6A), 0.75f * height, 0.33f * height),
            (Color.Hex(0x66789E), 0.27f * height, 0.72f * height),
            (Color.White, 0, height));
    }
}
