namespace Engine.Interface;

/// <summary>Shows a sprite. Without one it draws nothing, though it may still catch the pointer.</summary>
public sealed class Picture(Sprite? sprite = null) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite into the rectangle in its own proportions, in place of stretching it.</summary>
    public bool KeepsShape { get; init; }

    /// <summary>How much of the picture shows, from its left edge: 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    internal override void Draw(Brush brush)
    {
        if (Sprite is null || Fill == 0)
            return;

        var area = this.Rect().Area;
        if (KeepsShape)
        {
            var ratio = area.Size / Sprite.Size;
            var half = Sprite.Size * MathF.Min(ratio.X, ratio.Y) / 2;
            area = new Area(area.Center - half, area.Center + half);
        }

        brush.Draw(Sprite, area, Color * Tint, Fill);
    }
}
