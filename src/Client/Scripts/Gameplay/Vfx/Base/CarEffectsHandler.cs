/*
 * Guards the playing operations of an effects holder with a check of the car's type flags, given
 * through SetCarType; a refused play logs a warning and does nothing else.
 */
using Client.Gameplay.Car;

namespace Client.Gameplay.Vfx.Base;

/// <summary>A holder that plays only for the kinds of car that it supports. Stopping is always allowed.</summary>
public class CarEffectsHandler(params SceneObject?[] containers) : EffectsHandler(containers)
{
    private CarType _currentCarType;

    public virtual CarType SupportedCarTypes => CarType.PlayerAndBot;

    /// <summary>
    /// True when the car's type has no flag outside the supported ones, so a type of None passes
    /// too.
    /// </summary>
    public bool IsValidCarType => (_currentCarType & ~SupportedCarTypes) == CarType.None;

    public void SetCarType(CarType carType) => _currentCarType = carType;

    public override void PlayEffect<T>(Template<T>? effectType)
    {
        if (MayPlay())
            base.PlayEffect(effectType);
    }

    public override void PlayEffects()
    {
        // The base switches its instances directly and not through PlayEffect, so this needs its
        // own check.
        if (MayPlay())
            base.PlayEffects();
    }

    private bool MayPlay()
    {
        if (!IsValidCarType)
            Log.Warning($"[{GetType().Name}::PlayEffect] Cannot play effect for unsupported car type: {_currentCarType}");
        return IsValidCarType;
    }
}
