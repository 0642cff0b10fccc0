namespace Client.Gameplay.Car.Data;

/// <summary>Parameters that a car template carries in place of its catalog row.</summary>
public sealed class SerializableCarParameters : CommonCarParameters;
