namespace Engine.Graphics;

/// <summary>In drawing order. Only opaque surfaces hide what is drawn after them.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Translucent and lying on another surface, such as a tyre mark or a painted shadow.</summary>
    Decal,
    Translucent,
    Additive,
}
