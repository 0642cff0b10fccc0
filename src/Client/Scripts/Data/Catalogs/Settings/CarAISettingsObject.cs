/*
 * Holds the tuning of computer-driven cars, shared as one record and not kept per car. Read copies
 * each figure from its column, and the driving code sees them through ICarAISettingsData; units
 * and ranges are not checked here.
 */
using Client.Gameplay.AI.Data;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Settings;

public sealed class CarAISettingsObject : ICatalogRecord, ICarAISettingsData
{
    public float Speed { get; set; }

    public float MinDistance { get; set; }

    public float DistanceToOvertaking { get; set; }

    public float AngleToOvertaking { get; set; }

    public float DistanceToObstacleOnStuck { get; set; }

    public void Read(CatalogRow row)
    {
        Speed = row.Float("speed");
        MinDistance = row.Float("min_distance");
        DistanceToOvertaking = row.Float("distance_to_overtaking");
        AngleToOvertaking = row.Float("angle_to_overtaking");
        DistanceToObstacleOnStuck = row.Float("distance_to_obstacle_on_stuck");
    }
}
