namespace Client.Gameplay.Car.Data;

/// <summary>A car's upgrade levels, 1 to 5.</summary>
public interface ICarUpgradesLevelsData
{
    int VelocityLevel { get; }

    int AccelerationLevel { get; }

    int MobilityLevel { get; }

    int NitroLevel { get; }
}
