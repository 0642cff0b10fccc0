namespace Engine;

/// <summary>Cuts the surroundings' time into frames and physics steps.</summary>
internal sealed class Timeline(TimeProvider time)
{
    /// <summary>Seconds; bounds the physics catch-up after a stall.</summary>
    private const double LongestFrame = 0.1;

    private readonly TimeProvider _time = time;
    private long _lastTimestamp = time.GetTimestamp();
    private double _unsteppedTime;

    public Moment Now { get; private set; }

    public float FrameTime { get; private set; }

    public float RealFrameTime { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public float StepFraction => (float)(_unsteppedTime / Clock.StepTime);

    public DateTime LocalNow => _time.GetLocalNow().DateTime;

    public void BeginFrame()
    {
        var timestamp = _time.GetTimestamp();
        var real = Math.Max(0, _time.GetElapsedTime(_lastTimestamp, timestamp).TotalSeconds);
        var game = Math.Min(real, LongestFrame);
        _lastTimestamp = timestamp;
        RealFrameTime = (float)real;
        FrameTime = (float)game;
        _unsteppedTime += game;
        Now = new Moment(Now.Frame + 1, Now.GameTime + game, Now.RealTime + real);
    }

    public bool TryBeginPhysicsStep()
    {
        if (_unsteppedTime < Clock.StepTime)
            return false;

        _unsteppedTime -= Clock.StepTime;
        return true;
    }
}
