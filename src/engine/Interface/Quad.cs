namespace Engine.Interface;

/// <summary>A textured parallelogram of the interface, in screen pixels from the bottom left.</summary>
/// <param name="Uv">Its minimum belongs to the top left corner.</param>
/// <param name="Color">Packed and premultiplied; multiplies the texture.</param>
/// <param name="Clip">Nothing outside it is drawn.</param>
public readonly record struct Quad(Texture Texture, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomLeft, Area Uv, uint Color, Area Clip)
{
    public Vector2 BottomRight => TopRight + BottomLeft - TopLeft;
}
