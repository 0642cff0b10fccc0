/*
 * Holds the figures for one car's engine, collision, nitro and skid sounds, and offers them
 * through ICarSoundsData. Read copies each from its own column after the base item has read its
 * part; before that they are all 0. The minimum and maximum of a pair are read separately, and
 * nothing here makes the minimum the lower one.
 */
using Client.Gameplay.Car.Data;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Items;

public sealed class CarSoundsItem : Item, ICarSoundsData
{
    public float MinEngineSoundPitch { get; set; }

    public float MaxEngineSoundPitch { get; set; }

    public float EngineSoundVolume { get; set; }

    public float MinTimeBetweenCollisions { get; set; }

    /// <summary>
    /// Set apart from the collision figures of the same names in CarViewsItem, so tuning one leaves
    /// the other unchanged.
    /// </summary>
    public float MinCollisionForce { get; set; }

    public float MaxCollisionForce { get; set; }

    public float MinCollisionVolume { get; set; }

    public float MaxCollisionVolume { get; set; }

    public float NitroSoundVolume { get; set; }

    public float NitroFadeSpeed { get; set; }

    public float FadeSkidSpeed { get; set; }

    public override void Read(CatalogRow row)
    {
        base.Read(row);
        MinEngineSoundPitch = row.Float("min_engine_sound_pitch");
        MaxEngineSoundPitch = row.Float("max_engine_sound_pitch");
        EngineSoundVolume = row.Float("engine_sound_volume");
        MinTimeBetweenCollisions = row.Float("min_time_between_collisions");
        MinCollisionForce = row.Float("min_collision_force");
        MaxCollisionForce = row.Float("max_collision_force");
        MinCollisionVolume = row.Float("min_collision_volume");
        MaxCollisionVolume = row.Float("max_collision_volume");
        NitroSoundVolume = row.Float("nitro_sound_volume");
        NitroFadeSpeed = row.Float("nitro_fade_speed");
        FadeSkidSpeed = row.Float("fade_skid_speed");
    }
}
