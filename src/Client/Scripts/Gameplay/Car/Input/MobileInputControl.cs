namespace Client.Gameplay.Car.Input;

public enum MobileInputControl : byte
{
    Touch = 0,

    /// <summary>Steering by tilting the device.</summary>
    Slopes = 1,
}
