namespace Orvane.Extensions;

public static class CollectionExtensions
{
    public static int GetRandomIndex(ICollection collection) => App.Current.Random.Next(collection.Count);

    public static int GetRandomIndex<T>(this IReadOnlyCollection<T> collection) => App.Current.Random.Next(collection.Count);

    /// <exception cref="ArgumentOutOfRangeException">The collection is empty.</exception>
    public static T GetRandomElement<T>(this IReadOnlyCollection<T> collection) => collection.ElementAt(collection.GetRandomIndex());

    /// <summary>Consecutive slices, each of which reads the list only when it is walked.</summary>
    public static IEnumerable<IEnumerable<T>> Chunk<T>(this IList<T> list, int chunkSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(chunkSize);
        for (var start = 0; start < list.Count; start += chunkSize)
            yield return list.Skip(start).Take(chunkSize);
    }
}
