namespace Ventrix.News;

public enum LinkType : short
{
    /// <summary>Opened as it is.</summary>
    DirectLink = 1,

    /// <summary>Each {0} in it stands for the short name of the game that opens it.</summary>
    AppMetric = 2,
}
