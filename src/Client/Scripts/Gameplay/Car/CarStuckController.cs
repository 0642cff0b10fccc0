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
    private bool _isHeld;
    private bool _isPausedWithGame;

    public bool IsStuck { get; private set; }

    /// <summary>Whether the check is off, for the race's own reasons or for the game's pause.</summary>
    public bool IsPaused => _isHeld || _isPausedWithGame;

    /// <summary>
    /// The race's hold, from the grid until the cars have got going. A pause of the whole game ends before it does,
    /// so the two are kept apart: resuming the game must not end the race's hold.
    /// </summary>
    public void Pause() => _isHeld = true;

    public void UnPause() => _isHeld = false;

    void IPausable.Pause() => _isPausedWithGame = true;

    void IPausable.UnPause() => _isPausedWithGame = false;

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
