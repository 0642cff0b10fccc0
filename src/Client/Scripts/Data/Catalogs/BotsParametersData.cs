/*
 * Holds the pace rows that CreateBots pairs with spawn points.
 */
using Client.Data.Catalogs.Items;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class BotsParametersData(string sheetName) : DictionaryCatalog<BotsParametersItem>(sheetName);
