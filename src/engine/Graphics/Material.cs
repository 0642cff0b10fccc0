namespace Engine.Graphics;

/// <summary>How a mesh's vertex colours become pixels.</summary>
public sealed record Material
{
    public static Material Lit { get; } = new();

    /// <summary>For meshes whose light is baked into their colours.</summary>
    public static Material Unlit { get; } = new() { IsLit = false };

    public string Name { get; init; } = "";

    public Color Tint { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    public Blending Blending { get; init; }

    public bool IsLit { get; init; } = true;

    public bool IsFogged { get; init; } = true;

    public bool IsTwoSided { get; init; }

    /// <summary>Strength of the sun's highlight and the sky's sheen, 0 to 1.</summary>
    public float Gloss { get; init; }
}
