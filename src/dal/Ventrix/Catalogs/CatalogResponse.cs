using Ventrix.Core;

namespace Ventrix.Catalogs;

public sealed class CatalogResponse : Response
{
    /// <summary>The rows of each catalog, by the catalog's name.</summary>
    public Dictionary<string, List<Dictionary<string, object?>>>? References { get; set; }

    public string? Description { get; set; }
}
