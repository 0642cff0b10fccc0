/*
 * Keeps the tracks of the named sheet as a dictionary.
 */
using Client.Data.Catalogs.Items;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class MapsData(string sheetName) : DictionaryCatalog<MapItem>(sheetName);
