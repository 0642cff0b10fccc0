namespace Engine.Text;

/// <summary>A shaped glyph, an inline sprite or a line break. Lengths are interface units before any shrinking.</summary>
/// <param name="Face">Null for what no font draws.</param>
/// <param name="Character">The first character of the cluster that the glyph belongs to.</param>
internal readonly record struct Glyph(Face? Face, ushort Id, char Character, TextStyle Style, float Advance, Vector2 Offset = default)
{
    /// <summary>A mark or a later piece of its cluster, which no line may begin with.</summary>
    public bool IsJoined { get; init; }

    public bool IsSpace => Character is ' ' or '\u200B';

    public bool IsMissing => Face is not null && Id == 0;
}
