/*
 * Holds the upgrade multipliers as settable values, each 0 rather than a neutral 1 until set.
 */
namespace Client.Gameplay.Car.Data;

public class CommonCarUpgrades : ICarUpgradesData
{
    public float Velocity { get; set; }

    public float Acceleration { get; set; }

    public float Mobility { get; set; }

    public float Nitro { get; set; }
}
