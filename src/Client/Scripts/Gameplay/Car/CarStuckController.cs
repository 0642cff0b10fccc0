using Client.Utils;

namespace Client.Gameplay.Car;

/// <summary>Calls a car stuck once it has crawled long enough. The moments add up until a stuck car gets going again.</summary>
public sealed class CarStuckController(CarController carController, float speedToStuck = 1, float timeToStuck = 2)
    : SceneComponent, IPausable
{
    private readonly CarController _carController = carController;
    private readonly float _speedToStuck = speedToStuck;
    private readonly float _timeToStuck = timeToStuck;
    private float _inStuckTimer;

    public bool IsStuck { get; private set; }

    public bool IsPaused { get; private set; }

    public void Pause() => IsPaused = true;

    public void UnPause() => IsPaused = false;

    protected override void OnFrame()
    {
        if (IsPaused)
        {
            IsStuck = false;
            return;
        }

        var isCrawling = _carController.Speed <= _speedToStuck;
        if (!IsStuck && isCrawling)
            _inStuckTimer += Clock.FrameTime;
        if (IsStuck && !isCrawling)
            _inStuckTimer = 0;

        IsStuck = _inStuckTimer >= _timeToStuck;
    }
}
