using Client.Orvane.CatalogStorage;
using Client.Utils.References;
using Ventrix.Core;

namespace Content.Catalogs;

/// <summary>The CSV files of this folder, each a sheet named after its file.</summary>
public static class Sheets
{
    private const string Folder = "Catalogs/";

    /// <summary>Every storefront that has a table shares the one.</summary>
    public static CatalogReferences References() => Sharing(new CatalogTable(All()));

    /// <summary>Asked without reading a sheet.</summary>
    public static bool HasTable(Store store) => Sharing(new CatalogTable([])).GetTable(store) is not null;

    private static CatalogReferences Sharing(CatalogTable table) => new() { GooglePlay = table, IOS = table, FimboTry = table };

    public static IEnumerable<CatalogSheet> All() => typeof(Sheets).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
        .Select(name => new CatalogSheet(Path.GetFileNameWithoutExtension(name), Assets.ReadText(name)));
}
