namespace Engine;

/// <summary>The drawing surface, in pixels with the origin at the bottom left. The host keeps it current.</summary>
public sealed class Screen
{
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>The part that no notch or system bar covers, where the host knows of any.</summary>
    public Area? Unobscured { get; set; }

    public Area SafeArea => Unobscured ?? new Area(Vector2.Zero, Size);

    public bool IsLandscape => Size.X >= Size.Y;
}
