/*
 * Holds a single CarAISettingsObject read from its sheet, not keyed rows.
 */
using Client.Data.Catalogs.Settings;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class CarAISettingsData(string sheetName) : ObjectCatalog<CarAISettingsObject>(sheetName);
