/*
 * Holds the FortuneWheelItem rows of its sheet as a dictionary.
 */
using Client.Data.Catalogs.Items;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class FortuneWheelData(string sheetName) : DictionaryCatalog<FortuneWheelItem>(sheetName);
