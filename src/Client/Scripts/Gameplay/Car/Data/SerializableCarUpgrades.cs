namespace Client.Gameplay.Car.Data;

/// <summary>Multipliers that a car template may carry.</summary>
public sealed class SerializableCarUpgrades : CommonCarUpgrades;
