using Ventrix.Core;

namespace Ventrix.Catalogs;

public sealed class CatalogJsonResponse() : Response
{
    public CatalogJsonResponse(string json)
        : this() => Json = json;

    public string? Json { get; set; }

    public string? Description { get; set; }
}
