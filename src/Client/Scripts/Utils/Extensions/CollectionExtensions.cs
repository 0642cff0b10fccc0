namespace Client.Utils.Extensions;

/// <summary>The game's additions to the framework's extensions of the same name.</summary>
public static class CollectionExtensions
{
    public static void AddIfNotContains<T>(this IList<T> list, T element)
    {
        if (!list.Contains(element))
            list.Add(element);
    }

    public static void RemoveIfContains<T>(this IList<T> list, T element) => list.Remove(element);
}
