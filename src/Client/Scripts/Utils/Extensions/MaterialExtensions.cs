namespace Client.Utils.Extensions;

public static class MaterialExtensions
{
    /// <summary>Whether the first's name contains the second's, as a copy's name contains its source's.</summary>
    public static bool EqualsByName(this Material first, Material second) => first.Name.Contains(second.Name, StringComparison.Ordinal);

    /// <summary>Each of the first, once for every partner among the second.</summary>
    public static IEnumerable<Material> Intersect(this IEnumerable<Material> first, IEnumerable<Material> second) =>
        first.SelectMany(material => second.Where(material.EqualsByName).Select(_ => material));
}
