using Ventrix.Core;

namespace Ventrix.Catalogs;

public sealed class CatalogJsonResponseZIP() : Response
{
    public CatalogJsonResponseZIP(string json)
        : this() => Json = json;

    public string? Json { get; set; }

    public string? CurrentHash { get; set; }
}
