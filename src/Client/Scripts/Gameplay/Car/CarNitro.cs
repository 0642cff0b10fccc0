using Client.DI.Scoping;
using Client.Gameplay.Car.Data;
using Client.Gameplay.Car.Input;
using Client.Utils;
using Microsoft.Extensions.DependencyInjection;
using Orvane.Extensions;

namespace Client.Gameplay.Car;

/// <summary>
/// A store that fills by itself and, once lit, raises the top speed until it is empty. A paused race holds it as it is, lit or
/// not, and no request lights it meanwhile: a pause must not refill it, nor a finished car fire it behind the result.
/// </summary>
public sealed class CarNitro : SceneComponent, IScopeMember, IPausable
{
    private ICarParametersData _carsParametersData = null!;
    private ICarUpgradesData _carsUpgradesData = null!;
    private ICarInput _carInput = null!;
    private float _flowRate;
    private float _accumulationRate;
    private float _additionalSpeed;
    private bool _isPaused;

    public bool IsActive { get; private set; }

    public float CurrentAdditionalSpeed { get; private set; }

    public float Capacity { get; private set; }

    public float Accumulated { get; private set; }

    public void Inject(IServiceProvider scope)
    {
        _carsParametersData = scope.GetRequiredService<ICarParametersData>();
        _carsUpgradesData = scope.GetRequiredService<ICarUpgradesData>();
        _carInput = scope.GetRequiredService<ICarInput>();
    }

    public void Init()
    {
        var upgrade = _carsUpgradesData.Nitro;
        _flowRate = upgrade * _carsParametersData.NitroFlowRate;
        _accumulationRate = upgrade * _carsParametersData.NitroAccumulationRate;
        Capacity = upgrade * _carsParametersData.NitroCapacity;
        _additionalSpeed = upgrade * _carsParametersData.NitroAdditionalSpeed;
        _carInput.Nitro += TryEnableNitro;
    }

    public void Pause() => _isPaused = true;

    public void UnPause() => _isPaused = false;

    protected override void OnFrame()
    {
        if (_isPaused)
            return;

        var store = Accumulated;
        if (IsActive)
        {
            store -= _flowRate * Clock.FrameTime;
            IsActive = store > 0;
        }

        if (!IsActive)
            store += _accumulationRate * Clock.FrameTime;

        CurrentAdditionalSpeed = IsActive ? _additionalSpeed : 0;
        Accumulated = store.Clamp(0, Capacity);
    }

    private void TryEnableNitro()
    {
        Log.Info("Nitro enabled");
        if (Accumulated > 0 && !_isPaused)
            IsActive = true;
    }
}
