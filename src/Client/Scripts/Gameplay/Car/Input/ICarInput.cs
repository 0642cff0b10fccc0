namespace Client.Gameplay.Car.Input;

/// <summary>A car's controls, whoever works them.</summary>
public interface ICarInput
{
    /// <summary>Raised once for each request.</summary>
    event Action? Nitro;

    /// <summary>The throttle; negative drives backwards.</summary>
    float Vertical { get; set; }

    /// <summary>The steering; positive turns right.</summary>
    float Horizontal { get; set; }

    bool Brake { get; set; }
}
