using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Settings;

public sealed class InputSettingsObject : ICatalogRecord
{
    /// <summary>In pixels.</summary>
    public float MinSwipeDistance { get; set; }

    /// <summary>In seconds.</summary>
    public float MaxSwipeDuration { get; set; }

    /// <summary>Seconds that a brake swipe lasts.</summary>
    public float BrakingTime { get; set; }

    /// <summary>The throttle while not braking.</summary>
    public float AutoAcceleration { get; set; }

    public float AccelerationOnBraking { get; set; }

    /// <summary>Blend rate a second.</summary>
    public float IncreaseSteerSpeed { get; set; }

    /// <summary>Blend rate a second.</summary>
    public float ReductionSteerSpeed { get; set; }

    /// <summary>From tilt to steering.</summary>
    public float SlopeCoef { get; set; }

    public void Read(CatalogRow row)
    {
        MinSwipeDistance = row.Float("min_swipe_distance");
        MaxSwipeDuration = row.Float("max_swipe_duration");
        BrakingTime = row.Float("braking_time");
        AutoAcceleration = row.Float("auto_acceleration");
        AccelerationOnBraking = row.Float("acceleration_on_braking");
        IncreaseSteerSpeed = row.Float("increase_steer_speed");
        ReductionSteerSpeed = row.Float("reduction_steer_speed");
        SlopeCoef = row.Float("slope_coef");
    }
}
