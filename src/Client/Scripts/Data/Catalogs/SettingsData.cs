/*
 * Holds one settings record, so Items is that object, not a dictionary.
 */
using Client.Data.Catalogs.Settings;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class SettingsData(string sheetName) : ObjectCatalog<SettingsObject>(sheetName);
