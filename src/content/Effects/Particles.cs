using Client.Gameplay.Vfx.Base;
using Content.Modelling;
using Engine.Effects;

namespace Content.Effects;

/// <summary>What the particle effects are put together from.</summary>
internal static class Particles
{
    /// <summary>A faceted ball that takes little shade: with more, smoke looks like rock.</summary>
    public static Mesh Puff { get; } = Icosahedron();

    /// <summary>A long diamond along z, thickest near its front.</summary>
    public static Mesh Shard { get; } = Spindle(sides: 4, thickestAt: 0.15f);

    /// <summary>A pointed flame along z, thickest near its root.</summary>
    public static Mesh Tongue { get; } = Spindle(sides: 6, thickestAt: -0.22f);

    public static Material Bright { get; } = new() { IsLit = false, Blending = Blending.Translucent };

    public static Material Glowing { get; } = new() { IsLit = false, Blending = Blending.Additive };

    public static Material Shaded { get; } = new() { Blending = Blending.Translucent };

    public static Curve Shrinking { get; } = Curve.Linear((0, 1), (0.5f, 0.8f), (1, 0));

    public static Curve Pulse { get; } = Curve.Eased((0, 0), (0.2f, 1), (1, 0));

    public static ColorRamp Fading(uint start, uint end, float alpha = 1) => new(Color.Hex(start, alpha), Color.Hex(end, 0));

    /// <summary>An effect whose emitters all sit on its own object and point along its z axis.</summary>
    public static ParticleEffect Effect(string name, params ParticleEmitter[] emitters) =>
        new SceneObject(name).Carrying(emitters).With(new ParticleEffect(emitters));

    public static ParticleEffect Placed(this ParticleEffect effect, Vector3 position, Vector3 direction)
    {
        (effect.Owner.LocalPosition, effect.Owner.LocalRotation) = (position, Rotations.Facing(direction));
        return effect;
    }

    private static Mesh Spindle(int sides, float thickestAt)
    {
        var builder = new MeshBuilder();
        using (builder.At(default, Rotations.About(Directions.Right, 90)))
            builder.Lathe(Color.White, sides, (0, -0.5f), (0.5f, thickestAt), (0, 0.5f));
        return builder.Build();
    }

    private static Mesh Icosahedron()
    {
        const int Sides = 5;
        var builder = new MeshBuilder { Glow = 0.68f };
        var upper = MeshBuilder.Ring(Sides, 0.447f, 0.224f);
        var lower = Array.ConvertAll(upper, corner => Rotations.About(Directions.Up, 180f / Sides).Turn(corner with { Y = -corner.Y }));
        for (var i = 0; i < Sides; i++)
        {
            var next = (i + 1) % Sides;
            builder.Face(Color.White, Directions.Up / 2, upper[i], upper[next]);
            builder.Face(Color.White, upper[i], lower[i], upper[next]);
            builder.Face(Color.White, upper[next], lower[i], lower[next]);
            builder.Face(Color.White, Directions.Down / 2, lower[next], lower[i]);
        }

        return builder.Build();
    }
}
