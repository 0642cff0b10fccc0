namespace Client.Orvane.CatalogStorage;

/// <summary>One storefront's sheets.</summary>
public sealed class CatalogTable(IEnumerable<CatalogSheet> sheets)
{
    private readonly List<CatalogSheet> _sheets = [.. sheets];

    /// <summary>The spreadsheet that the sheets are exported from, for the authors' tools.</summary>
    public string TableId { get; init; } = "";

    /// <summary>Where those tools write the sheets.</summary>
    public string AssetFolder { get; init; } = "";

    /// <summary>A missing sheet is logged and reads as empty.</summary>
    public string GetSheetData(string sheetName)
    {
        if (_sheets.Find(sheet => sheet.Name == sheetName) is { } found)
            return found.Asset;

        Log.Error($"[CatalogTable::GetSheetData] Sheet with name '{sheetName}' not found!");
        return "";
    }
}
