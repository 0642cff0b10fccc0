/*
 * Supplies UserData.Init with a new player's car and soft currency; that car also stands in when a
 * save names one the catalog lacks.
 */
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Settings;

public sealed class SettingsObject : ICatalogRecord
{
    /// <summary>The car that a new player owns.</summary>
    public int DefaultCarId { get; set; }

    public int DefaultSoftAmount { get; set; }

    public void Read(CatalogRow row)
    {
        DefaultCarId = row.Int("default_car_id");
        DefaultSoftAmount = row.Int("default_soft_amount");
    }
}
