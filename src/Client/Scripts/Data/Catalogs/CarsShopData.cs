/*
 * Holds the CarShopItem rows of its sheet as a dictionary.
 */
using Client.Data.Catalogs.Items;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class CarsShopData(string sheetName) : DictionaryCatalog<CarShopItem>(sheetName);
