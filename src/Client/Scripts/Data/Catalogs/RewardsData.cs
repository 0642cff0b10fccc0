/*
 * Keeps rewards by id; shop offers find theirs here in Init.
 */
using Client.Data.Catalogs.Items;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class RewardsData(string sheetName) : DictionaryCatalog<RewardItem>(sheetName);
