namespace Orvane.Sync;

internal static class JsonLists
{
    /// <summary>A JSON array, answered or stored, may hold nulls, whatever the record's type says.</summary>
    public static List<T> Entries<T>(this List<T>? list) => [.. list?.OfType<T>() ?? []];
}
