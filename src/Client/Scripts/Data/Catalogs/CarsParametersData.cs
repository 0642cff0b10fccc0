/*
 * Holds the parameter rows that CarItem.Init looks up by ParametersId.
 */
using Client.Data.Catalogs.Items;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class CarsParametersData(string sheetName) : DictionaryCatalog<CarParametersItem>(sheetName);
