namespace Ventrix.News;

/// <summary>The kind of a reward that the backend grants.</summary>
public enum OuterItemType : short
{
    Soft = 1,
    Hard = 2,
}
