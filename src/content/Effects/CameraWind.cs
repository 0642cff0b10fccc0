using Client.Gameplay.Vfx.Base;
using Engine.Effects;

namespace Content.Effects;

/// <summary>For a container at the camera. The streaks fly past in a ring that leaves the car and the road ahead clear.</summary>
public static class CameraWind
{
    public static Template<ParticleEffect> Streaks { get; } =
        new(() => Particles.Effect("Wind", Lines()).Placed(Directions.Forward * 7, -Directions.Forward));

    private static ParticleEmitter Lines() => new(new ParticleStyle(Particles.Shard)
    {
        IsCarried = true,
        Rate = 90,
        Capacity = 32,
        Lifetime = 0.26f,
        Speed = new(17, 22),
        Radius = new(2.2f, 3.6f),
        Size = new(0.018f, 0.034f),
        Stretch = 70,
        ColorOverLife = new ColorRamp(Color.White.WithAlpha(0), Color.White.WithAlpha(0.85f)),
    }, Particles.Bright);
}
