namespace Content.Tracks.Dressing;

internal sealed record RoadStyle
{
    public Color Asphalt { get; init; } = Color.Hex(0x5C6072);

    public Color Lines { get; init; } = Color.Hex(0xF7F7F2);

    /// <summary>Alternates with white on kerbs and on the walls outside corners.</summary>
    public Color Kerb { get; init; } = Color.Hex(0xEE3B48);

    /// <summary>Of the start arch, the stands and the walls of the home straight.</summary>
    public Color Livery { get; init; } = Color.Hex(0x1F74E8);

    public Color Rail { get; init; } = Color.Hex(0xE4EAF2);

    /// <summary>The strip of ground behind the barriers.</summary>
    public Color Verge { get; init; } = Color.Hex(0xD8C890);

    /// <summary>Walls all the way round, in place of rails between the corners.</summary>
    public bool IsWalled { get; init; }
}
