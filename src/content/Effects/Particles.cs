using Client.Gameplay.Vfx.Base;
using Content.Modelling;
using Engine.Effects;

namespace Content.Effects;

/// <summary>What the particle effects are put together from.</summary>
internal static class Particles
{
    /// <summary>A faceted ball that takes little shade: with more, smoke looks like rock.</summary>
    public static Mesh Puff { get; } = Icosahedron();

    /// <summary>A round cloud for a particle that faces the camera: dense in the middle, clear at the rim, and shaded as a ball is.</summary>
    public static Mesh SoftPuff { get; } = Cloud(sides: 8);

    /// <summary>A long diamond along z, thickest near its front.</summary>
    public static Mesh Shard { get; } = Spindle(sides: 4, thickestAt: 0.15f);

    /// <summary>A pointed flame along z, thickest near its root.</summary>
    public static Mesh Tongue { get; } = Spindle(sides: 6, thickestAt: -0.22f);

    public static Material Bright { get; } = new() { IsLit = false, Blending = Blending.Translucent };

    public static Material Glowing { get; } = new() { IsLit = false, Blending = Blending.Additive };

    public static Material Shaded { get; } = new() { Blending = Blending.Translucent };

    /// <summary>For soft puffs, which may be turned either way to the camera.</summary>
    public static Material Soft { get; } = new() { Blending = Blending.Translucent, IsTwoSided = true };

    /// <summary>For soft puffs that are light themselves.</summary>
    public static Material Glare { get; } = new() { IsLit = false, Blending = Blending.Additive, IsTwoSided = true };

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

    /// <summary>A disc in the xy plane facing z, in two rings: the inner one still nearly opaque, the outer one clear.</summary>
    private static Mesh Cloud(int sides)
    {
        const float Glow = 0.4f;
        var mesh = new Mesh("SoftPuff");
        mesh.Vertices.Add(new Vertex(default, Directions.Forward, Glow: Glow));
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / sides);
            var outwards = new Vector3(cos, sin, 0);
            mesh.Vertices.Add(new Vertex(outwards * 0.3f, (outwards * 0.5f + Directions.Forward).Normalized(), Color.Hex(0xFFFFFF, 0.9f).Packed, Glow: Glow));
            mesh.Vertices.Add(new Vertex(outwards * 0.5f, (outwards + Directions.Forward * 0.3f).Normalized(), Color.Hex(0xFFFFFF, 0).Packed, Glow: Glow));
        }

        for (var i = 0; i < sides; i++)
        {
            var (inner, outer) = (1 + 2 * i, 2 + 2 * i);
            var (nextInner, nextOuter) = (1 + 2 * ((i + 1) % sides), 2 + 2 * ((i + 1) % sides));
            mesh.Indices.AddRange([0, inner, nextInner, inner, outer, nextOuter, inner, nextOuter, nextInner]);
        }

        return mesh.Publish();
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
