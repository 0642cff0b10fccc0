namespace Ventrix.News;

/// <summary>One promotion, as the base info lists it.</summary>
public sealed class NewsBaseInfo
{
    public short NewsId { get; set; }

    /// <summary>The promoted game.</summary>
    public short GameId { get; set; }

    public int Version { get; set; }

    /// <summary>The lowest number is offered first.</summary>
    public short Priority { get; set; }
}
