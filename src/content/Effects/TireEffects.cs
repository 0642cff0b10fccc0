using Client.Gameplay.Vfx.Base;
using Engine.Effects;

namespace Content.Effects;

/// <summary>For containers where the rear tyres touch the ground, facing as the car does.</summary>
public static class TireEffects
{
    private static readonly Material Rubber = new() { IsLit = false, IsTwoSided = true, Blending = Blending.Decal };

    /// <summary>White and idle: the car's holder gives it its rate and the ground's colours.</summary>
    public static Template<ParticleEffect> Smoke { get; } =
        new(() => Particles.Effect("Smoke", Puffs()).Placed(new Vector3(0, 0.2f, -0.2f), new Vector3(0, 0.6f, -1)));

    public static Template<TrailEffect> Marks { get; } = new(() =>
    {
        var ribbon = new Ribbon(Rubber)
        {
            FreshColor = Color.Hex(0x0C0C14, 0.42f),
            OldColor = Color.Hex(0x0C0C14, 0),
            FreshWidth = 0.3f,
            OldWidth = 0.3f,
            Lifetime = 4,
            Spacing = 0.6f,
            Reach = 90,
        };
        return new SceneObject("Marks") { LocalPosition = new Vector3(0, 0.05f, 0) }.Carrying(ribbon).With(new TrailEffect(ribbon));
    });

    private static ParticleEmitter Puffs() => new(new ParticleStyle(Particles.Puff)
    {
        Capacity = 32,
        Lifetime = new(0.45f, 0.75f),
        Speed = new(1.5f, 3.5f),
        Tilt = new(0, 45),
        Radius = new(0, 0.12f),
        Momentum = 0.8f,
        Drag = 1.6f,
        Acceleration = new Vector3(0, 1.2f, 0),
        Spin = 140,
        Size = new(0.65f, 1.15f),
        SizeOverLife = Curve.Linear((0, 0.3f), (0.2f, 0.7f), (0.6f, 1), (1, 0.5f)),
        Color = new(Color.White, Color.Hex(0xE4E4E4)),
        ColorOverLife = Particles.Fading(0xFFFFFF, 0xFFFFFF, 0.7f),
    }, Particles.Shaded)
    { Reach = 45 };
}
