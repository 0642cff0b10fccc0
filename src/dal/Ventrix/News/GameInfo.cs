namespace Ventrix.News;

public sealed class GameInfo : GameBaseInfo
{
    public string? Name { get; set; }

    public string? PictureLink { get; set; }

    public string? Description { get; set; }

    public string? Link { get; set; }

    /// <summary>The icon as Base64 text of a PNG file. The client fills it before it caches the record.</summary>
    public string? PictureData { get; set; }
}
