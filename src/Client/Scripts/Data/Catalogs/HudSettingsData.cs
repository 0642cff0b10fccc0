/*
 * Holds a single HudSettingsObject read from its sheet, not keyed rows.
 */
using Client.Data.Catalogs.Settings;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class HudSettingsData(string sheetName) : ObjectCatalog<HudSettingsObject>(sheetName);
