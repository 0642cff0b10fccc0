/*
 * Holds the sound rows that CarItem.Init looks up by SoundsId.
 */
using Client.Data.Catalogs.Items;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class CarsSoundsData(string sheetName) : DictionaryCatalog<CarSoundsItem>(sheetName);
