/*
 * Holds a single CarSettingsObject read from its sheet, not keyed rows.
 */
using Client.Data.Catalogs.Settings;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class CarSettingsData(string sheetName) : ObjectCatalog<CarSettingsObject>(sheetName);
