namespace Engine.Graphics;

/// <summary>A scene's sky, light and fog. The one that was enabled last holds.</summary>
public sealed class Atmosphere : SceneComponent
{
    public static Atmosphere? Current => Roster<Atmosphere>.Current is [.., var last] ? last : null;

    public Color Zenith { get; init; } = Color.Hex(0x3D94F0);

    /// <summary>Also the colour of the fog, and of the sky below the horizon.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCFE8F7);

    /// <summary>A unit vector towards the sun.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new Vector3(0.4f, 0.8f, -0.45f));

    public Color Sunlight { get; init; } = new(0.62f, 0.56f, 0.44f);

    /// <summary>The light that reaches upward faces everywhere, shade included.</summary>
    public Color Skylight { get; init; } = new(0.52f, 0.58f, 0.72f);

    /// <summary>The light that reaches downward faces.</summary>
    public Color Groundlight { get; init; } = new(0.38f, 0.38f, 0.42f);

    /// <summary>Laid over the ground by a <see cref="GroundShadow"/>.</summary>
    public Color Shadow { get; init; } = new(0.03f, 0.05f, 0.16f, 0.42f);

    /// <summary>World units from the camera.</summary>
    public float FogStart { get; init; } = 80;

    public float FogEnd { get; init; } = 520;

    /// <summary>The light on a face, by the rule that lit materials are drawn with; for baking it into meshes.</summary>
    /// <param name="sunlit">From 0 in full shadow to 1.</param>
    public Color LightOn(Vector3 normal, float sunlit = 1)
    {
        var ambient = Color.Lerp(Groundlight, Skylight, normal.Y * 0.5f + 0.5f);
        var sun = Sunlight.Shaded(MathF.Max(0, Vector3.Dot(normal, ToSun)) * sunlit);
        return new Color(ambient.R + sun.R, ambient.G + sun.G, ambient.B + sun.B);
    }

    protected override void OnEnabled() => Roster<Atmosphere>.Current.Add(this);

    protected override void OnDisabled() => Roster<Atmosphere>.Current.Remove(this);
}
