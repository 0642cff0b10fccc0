/*
 * Holds a single InputSettingsObject read from its sheet, not keyed rows.
 */
using Client.Data.Catalogs.Settings;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs;

public sealed class InputSettingsData(string sheetName) : ObjectCatalog<InputSettingsObject>(sheetName);
