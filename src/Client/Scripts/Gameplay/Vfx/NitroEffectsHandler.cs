/*
 * Plays a car's nitro effect while CarNitro.IsActive holds: Init picks the effect by the car's
 * view data, and repeated calls of ProcessEffect then follow the nitro.
 */
using Client.Gameplay.Car;
using Client.Gameplay.Car.Data;
using Client.Gameplay.Vfx.Base;
using Client.Utils.References;

namespace Client.Gameplay.Vfx;

public sealed class NitroEffectsHandler(params SceneObject?[] containers) : CarEffectsHandler(containers)
{
    private ICarViewsData? _carViews;
    private CarNitro? _carNitro;
    private bool _boostEffectEnabled;

    public override CarType SupportedCarTypes => _carViews?.NitroEffectCarType ?? CarType.None;

    public void Init(ICarViewsData carViews, CarNitro carNitro, CarType carType)
    {
        // Stored before the car type is set and checked, since SupportedCarTypes reads it and
        // answers None without it.
        _carViews = carViews;
        SetCarType(carType);
        if (!IsValidCarType)
            return;

        _carNitro = carNitro;
        SetupEffect(TemplateReferences.Instance.NitroEffects.GetValueOrDefault(carViews.NitroEffectId));
    }

    public void ProcessEffect()
    {
        // Acts only on a change, so a boost lasting many calls starts the effect once and stops it
        // once.
        if (_carNitro is null || _carNitro.IsActive == _boostEffectEnabled)
            return;

        _boostEffectEnabled = _carNitro.IsActive;
        if (_boostEffectEnabled)
            PlayEffects();
        else
            StopEffects();
    }
}
