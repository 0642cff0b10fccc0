namespace Engine.Text;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, measured before any shrinking.</summary>
/// <param name="Em">The largest text size in the line.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float Em, bool IsRightToLeft)
{
    private const float Spacing = 1.2f;
    private const float CapHeight = 0.71f;

    public float Height => Em * Spacing;

    /// <summary>Below the line's top, such that capitals sit in its middle.</summary>
    public float Baseline => Em * (Spacing + CapHeight) / 2;
}
