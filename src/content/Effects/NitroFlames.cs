/*
 * Builds the flame of an exhaust from three layers: a wide blue tongue, a narrower additive core
 * that brightens its middle, and scattered embers. All are carried along with the pipe and share
 * one Reach, of which the embers take half.
 */
using Client.Gameplay.Vfx.Base;
using Engine.Effects;

namespace Content.Effects;

/// <summary>For a container at the mouth of an exhaust pipe, pointing out of it.</summary>
public static class NitroFlames
{
    private const float Reach = 70;

    public static Template<ParticleEffect> Blue { get; } = new(() => Particles.Effect("Nitro", Flame(), Core(), Embers()));

    /// <summary>
    /// The capacity covers the worst case: 60 a second for 0.17 seconds is about 10 alive, and the
    /// burst of 4 makes 14 of 16.
    /// </summary>
    private static ParticleEmitter Flame() => new(new ParticleStyle(Particles.Tongue)
    {
        IsCarried = true,
        Rate = 60,
        Burst = 4,
        Capacity = 16,
        Lifetime = new(0.11f, 0.17f),
        Speed = new(7, 10),
        Tilt = new(0, 5),
        Size = new(0.34f, 0.46f),
        Stretch = 2.8f,
        SizeOverLife = Curve.Linear((0, 0.5f), (0.3f, 1), (1, 0.2f)),
        ColorOverLife = new ColorRamp(Color.Hex(0x27DBFE, 0.8f), Color.Hex(0x4A4DFF, 0.35f)),
    }, Particles.Bright)
    { Reach = Reach };

    private static ParticleEmitter Core() => new(new ParticleStyle(Particles.Tongue)
    {
        IsCarried = true,
        Rate = 70,
        Capacity = 10,
        Lifetime = new(0.06f, 0.1f),
        Speed = new(6, 8),
        Size = new(0.18f, 0.25f),
        Stretch = 3.2f,
        ColorOverLife = Particles.Fading(0xFFFFFF, 0x9FF0FF),
    }, Particles.Glowing)
    { Reach = Reach };

    /// <summary>
    /// Here 22 a second for 0.3 seconds is about 7, and with the burst of 8 that makes 15 of 16.
    /// </summary>
    private static ParticleEmitter Embers() => new(new ParticleStyle(Particles.Shard)
    {
        IsCarried = true,
        Rate = 22,
        Burst = 8,
        Capacity = 16,
        Lifetime = new(0.15f, 0.3f),
        Speed = new(8, 14),
        Tilt = new(4, 18),
        Size = new(0.04f, 0.07f),
        Stretch = 7,
        SizeOverLife = Particles.Shrinking,
        Color = new(Color.Hex(0xFFD23F), Color.Hex(0xBFF6FF)),
    }, Particles.Bright)
    { Reach = Reach / 2 };
}
