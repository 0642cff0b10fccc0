/*
 * Builds two kinds of impact burst from shared emitters: streaks, a flash, a glare and dust, with
 * solid chips added in one of them. All but the dust are carried with the container; the dust
 * keeps only a part of its momentum and so falls behind. Streaks and chips are also drawn down and
 * back by Pull, which stands in for the wind that carried particles would not otherwise feel.
 */
using Client.Gameplay.Vfx.Base;
using Engine.Effects;

namespace Content.Effects;

/// <summary>Bursts for a container that faces as the car does. They travel with the car, or the camera would pass them at once.</summary>
public static class Sparks
{
    private const float Reach = 50;

    /// <summary>Gravity and the head wind, for an effect that faces as its container does.</summary>
    private static readonly Vector3 Pull = new(0, -14, -26);

    /// <summary>
    /// Neither effect is turned with Placed, because Pull holds only while the effect faces as its
    /// container does. This one asks for 62 particles at once: 44 streaks, 8 in the flash, 2 in the
    /// glare and 8 of dust.
    /// </summary>
    public static Template<ParticleEffect> Shower { get; } = new(() => Particles.Effect("Sparks", Streaks(44), Flash(), Glare(), Dust(8)));

    /// <summary>
    /// Fewer streaks make up for the chips and the extra dust, so the total stays close to the
    /// other's, at 59.
    /// </summary>
    public static Template<ParticleEffect> WithChips { get; } =
        new(() => Particles.Effect("Sparks", Streaks(30), Flash(), Glare(), Chips(), Dust(12)));

    /// <summary>
    /// Twice the count leaves room for a second blow while the streaks of the first, which live up
    /// to 0.45 seconds, are still in the air.
    /// </summary>
    private static ParticleEmitter Streaks(int count) => new(new ParticleStyle(Particles.Shard)
    {
        IsCarried = true,
        Burst = count,
        Capacity = 2 * count,
        Lifetime = new(0.2f, 0.45f),
        Speed = new(5, 13),
        Tilt = new(30, 150),
        Acceleration = Pull,
        Drag = 2,
        Size = new(0.08f, 0.14f),
        Stretch = 6,
        SizeOverLife = Particles.Shrinking,
        ColorOverLife = new ColorRamp(Color.Hex(0xFFF6A0), Color.Hex(0xFF6A10)),
    }, Particles.Bright)
    { Reach = Reach };

    private static ParticleEmitter Flash() => new(new ParticleStyle(Particles.Shard)
    {
        IsCarried = true,
        Burst = 8,
        Capacity = 8,
        Lifetime = 0.12f,
        Speed = new(3, 5),
        Tilt = new(40, 140),
        Size = new(0.22f, 0.36f),
        Stretch = 4,
        SizeOverLife = Particles.Shrinking,
        ColorOverLife = Particles.Fading(0xFFF2C0, 0xFFA020),
    }, Particles.Glowing)
    { Reach = Reach };

    /// <summary>The moment of the blow: a white-hot glow, gone within a few frames.</summary>
    private static ParticleEmitter Glare() => new(new ParticleStyle(Particles.SoftPuff)
    {
        IsCarried = true,
        Burst = 2,
        Capacity = 2,
        Lifetime = new(0.12f, 0.2f),
        FacesCamera = true,
        Size = new(2.2f, 3.2f),
        SizeOverLife = Curve.Linear((0, 0.6f), (0.3f, 1), (1, 0.7f)),
        ColorOverLife = new ColorRamp(Color.Hex(0xFFF4D0), Color.Hex(0xFF8A1F, 0)),
    }, Particles.Glare)
    { Reach = Reach };

    /// <summary>Grit and paint knocked off, left hanging in the air behind the car.</summary>
    private static ParticleEmitter Dust(int count) => new(new ParticleStyle(Particles.SoftPuff)
    {
        Burst = count,
        Capacity = count,
        Lifetime = new(0.7f, 1.2f),
        Speed = new(1.5f, 4),
        Tilt = new(20, 110),
        Momentum = 0.35f,
        Drag = 2.5f,
        Acceleration = new Vector3(0, 0.8f, 0),
        FacesCamera = true,
        Spin = 40,
        Size = new(0.8f, 1.5f),
        SizeOverLife = Curve.Linear((0, 0.4f), (0.3f, 1), (1, 1.5f)),
        Color = new(Color.Hex(0x9A9490), Color.Hex(0xD8D2C8)),
        ColorOverLife = new ColorRamp(Color.Hex(0xFFFFFF, 0.65f), Color.Hex(0xFFFFFF, 0)),
    }, Particles.Soft)
    { Reach = Reach };

    /// <summary>
    /// The lit material shades these as solid pieces, where the streaks shine by themselves. The
    /// capacity again holds two bursts, of 7 each.
    /// </summary>
    private static ParticleEmitter Chips() => new(new ParticleStyle(Particles.Shard)
    {
        IsCarried = true,
        Burst = 7,
        Capacity = 14,
        Lifetime = new(0.35f, 0.55f),
        Speed = new(3, 7),
        Tilt = new(50, 130),
        Acceleration = Pull,
        Spin = 900,
        Size = new(0.14f, 0.26f),
        Stretch = 0.4f,
        SizeOverLife = Particles.Shrinking,
        Color = new(Color.Hex(0x343A4A), Color.Hex(0xC9D0DE)),
    }, Material.Lit)
    { Reach = Reach };
}
