using Client.Gameplay.Car.Input;

namespace Client.Gameplay.AI;

/// <summary>Holds what a computer driver has decided. It never brakes and never asks for nitro.</summary>
public sealed class CarAIInput : ICarInput
{
    public event Action? Nitro { add { } remove { } }

    public bool IsActive { get; set; }

    public float Vertical { get; set; }

    public float Horizontal { get; set; }

    public bool Brake { get; set; }
}
