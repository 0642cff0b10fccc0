/*
 * Holds the cars by id; bots draw theirs from the keys.
 */
using Client.Data.Catalogs.Items;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class CarsData(string sheetName) : DictionaryCatalog<CarItem>(sheetName);
