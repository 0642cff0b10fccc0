/*
 * Keeps the pack offers, each with its price and reward.
 */
using Client.Data.Catalogs.Items;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class SoftPacksShopData(string sheetName) : DictionaryCatalog<SoftPackShopItem>(sheetName);
