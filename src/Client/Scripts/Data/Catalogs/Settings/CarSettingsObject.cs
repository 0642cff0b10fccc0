/*
 * Holds the gravity figure for cars in one settings record, read through ICarSettingsData.
 */
using Client.Gameplay.Car.Data;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Settings;

public sealed class CarSettingsObject : ICatalogRecord, ICarSettingsData
{
    public float CarsGravity { get; set; }

    public void Read(CatalogRow row) => CarsGravity = row.Float("cars_gravity");
}
