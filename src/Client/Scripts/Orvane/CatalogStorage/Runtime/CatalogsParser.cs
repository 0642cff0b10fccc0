/*
 * Turns a sheet's CSV into records, either one per row or, for settings, one from the whole sheet.
 */
using Orvane.Utils;

namespace Client.Orvane.CatalogStorage;

public static class CatalogsParser
{
    /// <summary>Of rows with the same id, the first is kept.</summary>
    public static Dictionary<int, T> CsvToDictionary<T>(CatalogTable? table, string sheetName)
        where T : Item, new()
    {
        if (table is null)
            throw new InvalidOperationException("The storefront has no catalog table.");

        var items = new Dictionary<int, T>();
        // Reads every row before adding any, so a cell that does not convert throws before
        // duplicates are logged. Rows without an id column all read as 0, and only the first
        // stays.
        foreach (var item in CsvParser.Parse(table.GetSheetData(sheetName)).Select(Read<T>).ToList())
        {
            if (!items.TryAdd(item.Id, item))
                Log.Error($"[CatalogsParser::CsvToDictionary] Sheet '{sheetName}' already contains id '{item.Id}'");
        }

        return items;
    }

    /// <summary>
    /// A row with key "speed" and value "5" becomes the cell "speed" of a single row. Ids must
    /// differ as well as keys: a repeated id drops the row, a repeated key throws.
    /// </summary>
    public static T CsvToObject<T>(CatalogTable? table, string sheetName)
        where T : ICatalogRecord, new() =>
        Read<T>(CsvToDictionary<KeyValueItem>(table, sheetName).Values.ToDictionary(item => item.Key, item => item.Value));

    private static T Read<T>(IEnumerable<KeyValuePair<string, string>> cells)
        where T : ICatalogRecord, new()
    {
        var record = new T();
        record.Read(new CatalogRow(cells));
        return record;
    }
}
