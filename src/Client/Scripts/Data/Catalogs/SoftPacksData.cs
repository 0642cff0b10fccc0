/*
 * Keeps the packs by id, for SoftPackShopItem.Init to look up.
 */
using Client.Data.Catalogs.Items;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class SoftPacksData(string sheetName) : DictionaryCatalog<SoftPackItem>(sheetName);
