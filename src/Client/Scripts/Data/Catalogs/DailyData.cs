/*
 * Holds the DailyItem rows of its sheet as a dictionary.
 */
using Client.Data.Catalogs.Items;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class DailyData(string sheetName) : DictionaryCatalog<DailyItem>(sheetName);
