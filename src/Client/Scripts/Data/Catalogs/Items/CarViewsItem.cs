/*
 * Holds what shapes one car's look in motion: tilt and wheel angles, skid thresholds, and the ids
 * of its effects with the limits for showing them. Read fills it from a single row, base part
 * first, and game code reads it through ICarViewsData. Effects are kept as plain ids and are not
 * looked up here, so an id without an effect goes unnoticed at this point.
 */
using Client.Gameplay.Car;
using Client.Gameplay.Car.Data;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Items;

public sealed class CarViewsItem : Item, ICarViewsData
{
    public string NameLocalizationKey { get; set; } = "";

    public float DriftStartThreshold { get; set; }

    public float BodyTiltAngle { get; set; }

    public float WheelTurnAngle { get; set; }

    public float FlyRotationCoef { get; set; }

    public float MinSkidSpeed { get; set; }

    public float SkidThreshold { get; set; }

    public float BrakeSkidThreshold { get; set; }

    /// <summary>
    /// The nitro and collision effects have a car type beside their id; the smoke, trace, wind and
    /// appearance effects have an id alone.
    /// </summary>
    public CarType NitroEffectCarType { get; set; }

    public int NitroEffectId { get; set; }

    public int TireSmokeEffectId { get; set; }

    public int TireTraceEffectId { get; set; }

    public int CameraWindEffectId { get; set; }

    /// <summary>
    /// A whole number, unlike MinSkidSpeed, so its column is read with Int.
    /// </summary>
    public int SpeedForWindEffect { get; set; }

    public int CarAppearanceEffectId { get; set; }

    public float MinTimeBetweenCollisions { get; set; }

    public float MinCollisionForce { get; set; }

    public float MaxCollisionForce { get; set; }

    public float MinCollisionEffectSize { get; set; }

    public float MaxCollisionEffectSize { get; set; }

    public float CollisionEffectDistanceMultiplier { get; set; }

    public CarType CollisionEffectCarType { get; set; }

    public int CollisionEffectId { get; set; }

    public override void Read(CatalogRow row)
    {
        base.Read(row);
        NameLocalizationKey = row.Text("name_localization_key");
        DriftStartThreshold = row.Float("drift_start_threshold");
        BodyTiltAngle = row.Float("body_tilt_angle");
        WheelTurnAngle = row.Float("wheel_turn_angle");
        FlyRotationCoef = row.Float("fly_rotation_coef");
        MinSkidSpeed = row.Float("min_skid_speed");
        SkidThreshold = row.Float("skid_threshold");
        BrakeSkidThreshold = row.Float("brake_skid_threshold");
        NitroEffectCarType = row.Member<CarType>("nitro_effect_car_type");
        NitroEffectId = row.Int("nitro_effect_id");
        TireSmokeEffectId = row.Int("tire_smoke_effect_id");
        TireTraceEffectId = row.Int("tire_trace_effect_id");
        CameraWindEffectId = row.Int("camera_wind_effect_id");
        SpeedForWindEffect = row.Int("speed_for_wind_effect");
        CarAppearanceEffectId = row.Int("car_appearance_effect_id");
        MinTimeBetweenCollisions = row.Float("min_time_between_collisions");
        MinCollisionForce = row.Float("min_collision_force");
        MaxCollisionForce = row.Float("max_collision_force");
        MinCollisionEffectSize = row.Float("min_collision_effect_size");
        MaxCollisionEffectSize = row.Float("max_collision_effect_size");
        // This column's name lacks the "effect" that the property and its neighbours have, so a
        // rename by pattern would miss the column.
        CollisionEffectDistanceMultiplier = row.Float("collision_distance_multiplier");
        CollisionEffectCarType = row.Member<CarType>("collision_effect_car_type");
        CollisionEffectId = row.Int("collision_effect_id");
    }
}
