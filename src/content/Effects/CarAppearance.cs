/*
 * Puts together three bursts around a car on the stand: beams in a ring, a low spreading mist and
 * falling glitter. Flourish joins them into one effect, raised by 0.15 with its axis upwards, and
 * the tilts are angles from that axis. The emitters set a burst and no rate.
 */
using Client.Gameplay.Vfx.Base;
using Engine.Effects;

namespace Content.Effects;

/// <summary>For an upright container in the middle of the stand, under a car at scale 1.</summary>
public static class CarAppearance
{
    private static readonly Color Cyan = Color.Hex(0x27DBFE);

    public static Template<ParticleEffect> Flourish { get; } =
        new(() => Particles.Effect("Appearance", Beams(), Mist(), Glitter()).Placed(Directions.Up * 0.15f, Directions.Up));

    /// <summary>
    /// Pulse reaches full size at a fifth of the life, here after 0.08 to 0.16 seconds, and starts
    /// and ends at nothing, so no beam pops in or out.
    /// </summary>
    private static ParticleEmitter Beams() => new(new ParticleStyle(Particles.Shard)
    {
        Burst = 44,
        Lifetime = new(0.4f, 0.8f),
        Radius = new(2.5f, 2.8f),
        Speed = new(2, 7),
        Drag = 1.5f,
        Size = new(0.04f, 0.09f),
        Stretch = 18,
        SizeOverLife = Particles.Pulse,
        Color = new(Cyan, Color.White),
    }, Particles.Glowing);

    private static ParticleEmitter Mist() => new(new ParticleStyle(Particles.Puff)
    {
        Burst = 36,
        Lifetime = new(0.45f, 0.7f),
        Radius = new(1.3f, 1.8f),
        Tilt = new(84, 90),
        Speed = new(5, 8),
        Drag = 4.5f,
        Spin = 160,
        Size = new(0.45f, 0.8f),
        SizeOverLife = Particles.Pulse,
        ColorOverLife = new ColorRamp(Color.Hex(0xFFFFFF, 0.8f), Cyan.WithAlpha(0.2f)),
    }, Particles.Shaded);

    /// <summary>
    /// Even without drag, a piece rising at 3 turns after 3 / 3.5 = 0.86 seconds, so the slower
    /// ones fall back within their life.
    /// </summary>
    private static ParticleEmitter Glitter() => new(new ParticleStyle(Particles.Shard)
    {
        Burst = 40,
        Lifetime = new(0.7f, 1.2f),
        Radius = new(1.2f, 2.4f),
        Tilt = new(0, 30),
        Speed = new(3, 8),
        Drag = 2.2f,
        Acceleration = Directions.Down * 3.5f,
        Spin = 600,
        Size = new(0.08f, 0.16f),
        Stretch = 0.35f,
        SizeOverLife = Particles.Shrinking,
        Color = new(Color.Hex(0xFFE680), Color.Hex(0xFF8A1F)),
    }, Particles.Bright);
}
