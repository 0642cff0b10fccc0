namespace Client.Gameplay.Car.Data;

/// <summary>How a car sounds.</summary>
public interface ICarSoundsData
{
    /// <summary>At standstill.</summary>
    float MinEngineSoundPitch { get; }

    /// <summary>At top speed.</summary>
    float MaxEngineSoundPitch { get; }

    float EngineSoundVolume { get; }

    /// <summary>In seconds.</summary>
    float MinTimeBetweenCollisions { get; }

    float MinCollisionForce { get; }

    float MaxCollisionForce { get; }

    float MinCollisionVolume { get; }

    float MaxCollisionVolume { get; }

    float NitroSoundVolume { get; }

    /// <summary>Blend rate a second of the nitro's volume.</summary>
    float NitroFadeSpeed { get; }

    /// <summary>Blend rate a second of the skid's volume.</summary>
    float FadeSkidSpeed { get; }
}
