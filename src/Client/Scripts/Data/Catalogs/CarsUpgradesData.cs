/*
 * Holds the upgrade rows that CarItem.Init filters by CarId.
 */
using Client.Data.Catalogs.Items;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class CarsUpgradesData(string sheetName) : DictionaryCatalog<CarUpgradesItem>(sheetName);
