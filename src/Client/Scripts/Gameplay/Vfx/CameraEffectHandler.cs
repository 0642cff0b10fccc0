/*
 * Starts and stops wind effects as the followed car's speed crosses a threshold. Init picks the
 * car and sets up its wind; until then OnFrame does nothing.
 */
using Client.Gameplay.Car;
using Client.Gameplay.Car.Data;
using Client.Gameplay.Vfx.Base;
using Client.Utils.References;

namespace Client.Gameplay.Vfx;

/// <summary>Wind past the camera while the followed car is fast.</summary>
public sealed class CameraEffectHandler(params SceneObject?[] containers) : EffectsHandler(containers)
{
    private CarController? _carController;
    private ICarViewsData _carViews = null!;
    private float _gameplaySize;
    private bool _isActive;

    public void Init(CarRoot car)
    {
        (_carController, _carViews, _gameplaySize) = (car.CarController, car.CarViews, car.CarParameters.GameplaySize);
        SetupEffect(TemplateReferences.Instance.CameraWindEffects.GetValueOrDefault(_carViews.CameraWindEffectId));
        // Brings the effects in line with the flag cleared below, should wind still be playing
        // from an earlier call.
        StopEffects();
        _isActive = false;
    }

    protected override void OnFrame()
    {
        if (!_carController.IsPresent())
            return;

        // Speed is divided by the car's gameplay size before it is compared: speed 60 at size 2
        // against a threshold of 25 gives an excess of 5. An excess of exactly 0 changes nothing.
        var excess = _carController.Speed / _gameplaySize - _carViews.SpeedForWindEffect;
        if (!_isActive && excess > 0)
        {
            _isActive = true;
            PlayEffects();
        }
        else if (_isActive && excess < 0)
        {
            _isActive = false;
            StopEffects();
        }
    }
}
