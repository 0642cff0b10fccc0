/*
 * Places sun or moon, clouds and stars round the site's centre. Each is put along a direction from
 * Towards, at a distance that sets the depth: clouds at 850 to 1050, halos at 1200, so clouds pass
 * in front. Clouds and Stars draw from the site's dice, so a changed count shifts what is drawn
 * from them afterwards.
 */
using Content.Tracks.Dressing;

namespace Content.Tracks.Furniture;

/// <summary>What hangs over a track, far enough off that it seems not to move. Bearings are degrees from +z towards +x.</summary>
internal static class Sky
{
    private const float Distance = 1200;

    /// <summary>
    /// The elevation is negated because a positive pitch looks down. The result has length 1, which
    /// lets callers scale it by a distance.
    /// </summary>
    public static Vector3 Towards(float bearing, float elevation) => Rotations.FromAngles(-elevation, bearing, 0).Turn(Directions.Forward);

    /// <summary>The sun or the moon.</summary>
    public static void Disc(Site site, Vector3 direction, float radius, Color color, Color glow)
    {
        var center = site.Center + direction * Distance;
        site.Shine.Halo(color, center, direction, radius, 28, rim: 1);
        site.Shine.Halo(glow, center, direction, radius * 2, 20);
        site.Shine.Halo(glow, center, direction, radius * 4.2f, 20);
    }

    /// <param name="flatness">1 for heaps; more draws them out into streaks.</param>
    public static void Clouds(Site site, int count, Color color, float flatness = 1)
    {
        var dice = site.Dice;
        for (var i = 0; i < count; i++)
        {
            // Each cloud starts in the first 70% of its slot: of ten, the first lies within 0 to
            // 25.2 degrees and the second within 36 to 61.2.
            var bearing = (i + dice.Between(0, 0.7f)) * 360 / count;
            var position = site.Center + Towards(bearing, dice.Between(7, 20)) * dice.Between(850, 1050);
            using var space = site.Clouds.At(position, Rotations.FromAngles(0, bearing, 0), dice.Between(18, 34));
            for (var puff = -2; puff <= 2; puff++)
            {
                // Before the dice, the middle puff measures 1.15, its neighbours 0.87 and the
                // outer two 0.59.
                var size = (1.15f - 0.28f * Math.Abs(puff)) * dice.Between(0.8f, 1.2f);
                // Width is multiplied and height divided by flatness, so it must not be zero. At
                // 2, a puff is twice as wide and half as high.
                var radii = new Vector3(1.3f * flatness, 0.85f / flatness, 1) * size;
                site.Clouds.Lump(dice, color, new(puff * 1.05f * flatness, 0.6f * radii.Y, dice.Between(-0.4f, 0.4f)), radii, 7);
            }
        }
    }

    public static void Stars(Site site, int count)
    {
        var dice = site.Dice;
        for (var i = 0; i < count; i++)
        {
            var direction = Towards(dice.Between(0, 360), dice.Between(7, 38));
            var color = dice.Pick(0xFFFFFF, 0xBFD8FF, 0xFFE9C4).WithAlpha(dice.Between(0.4f, 1));
            site.Shine.Halo(color, site.Center + direction * Distance, direction, dice.Between(1.8f, 3.4f), 4, rim: 0.4f);
        }
    }
}
