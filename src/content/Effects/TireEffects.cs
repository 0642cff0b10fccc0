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

    /// <summary>Soft clouds that swell and thin out as they drift up behind the car.</summary>
    private static ParticleEmitter Puffs() => new(new ParticleStyle(Particles.SoftPuff)
    {
        Capacity = 32,
        Lifetime = new(0.5f, 0.85f),
        Speed = new(1.2f, 3),
        Tilt = new(0, 50),
        Radius = new(0, 0.15f),
        Momentum = 0.75f,
        Drag = 1.8f,
        Acceleration = new Vector3(0, 1, 0),
        FacesCamera = true,
        Spin = 50,
        Size = new(0.75f, 1.2f),
        SizeOverLife = Curve.Linear((0, 0.35f), (0.2f, 0.75f), (1, 1.05f)),
        Color = new(Color.White, Color.Hex(0xE8E8E8)),
        ColorOverLife = new ColorRamp(Color.Hex(0xFFFFFF, 0.6f), Color.Hex(0xFFFFFF, 0)),
    }, Particles.Soft)
    { Reach = 45 };
}
