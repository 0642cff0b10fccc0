/*
 * Keeps one car's ownership and four upgrade levels in the save. UserData creates it with the
 * defaults and changes it by storing the altered object back.
 */
using System.Text.Json.Serialization;
using Client.Gameplay.Car.Data;

namespace Client.Data.User;

/// <summary>What the player has of one car.</summary>
public sealed class CarsData : ICarUpgradesLevelsData
{
    public const int FirstLevel = 1;
    public const int LastLevel = 5;

    /// <summary>
    /// Used when a save is read: a level missing from the JSON stays 0, which ValidLevel turns into
    /// 1, as it turns 9 into 5.
    /// </summary>
    public CarsData() { }

    public CarsData(int carId, int defaultCarId)
    {
        // Only the default car starts out owned.
        Purchased = carId == defaultCarId;
        VelocityLevel = AccelerationLevel = MobilityLevel = NitroLevel = FirstLevel;
    }

    [JsonPropertyName("purchased")]
    public bool Purchased { get; set; }

    [JsonPropertyName("velocity_level")]
    public int VelocityLevel { get; set; }

    [JsonPropertyName("acceleration_level")]
    public int AccelerationLevel { get; set; }

    [JsonPropertyName("mobility_level")]
    public int MobilityLevel { get; set; }

    [JsonPropertyName("nitro_level")]
    public int NitroLevel { get; set; }

    /// <summary>A save may hold any number.</summary>
    public static int ValidLevel(int stored) => Math.Clamp(stored, FirstLevel, LastLevel);
}
