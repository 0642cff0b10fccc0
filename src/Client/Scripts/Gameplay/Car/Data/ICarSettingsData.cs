namespace Client.Gameplay.Car.Data;

/// <summary>What all cars share.</summary>
public interface ICarSettingsData
{
    /// <summary>The extra downward pull in the air.</summary>
    float CarsGravity { get; }
}
