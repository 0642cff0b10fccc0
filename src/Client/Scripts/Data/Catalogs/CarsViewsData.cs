/*
 * Holds the view rows that CarItem.Init looks up by ViewsId.
 */
using Client.Data.Catalogs.Items;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class CarsViewsData(string sheetName) : DictionaryCatalog<CarViewsItem>(sheetName);
