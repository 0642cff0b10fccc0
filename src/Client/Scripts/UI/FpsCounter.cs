using Client.Utils.Helpers;
using Engine.Interface;

namespace Client.UI;

/// <param name="updateViewInterval">Seconds; the average covers one interval, the extremes the counter's whole life.</param>
public sealed class FpsCounter(Label fpsLabel, float updateViewInterval = 0.5f, bool showAverage = true, bool showMinMax = true)
    : SceneComponent
{
    public const float HighFpsFrequency = 50;
    public const float MediumFpsFrequency = 30;

    private readonly Label _fpsLabel = fpsLabel;
    private readonly float _updateViewInterval = updateViewInterval;
    private readonly bool _showAverage = showAverage;
    private readonly bool _showMinMax = showMinMax;
    private readonly Color _highFpsColor = new(0, 1, 0);
    private readonly Color _mediumFpsColor = Color.Hex(0xFFEB04);
    private readonly Color _lowFpsColor = new(1, 0, 0);
    private float _accumulatedFps;
    private int _framesCount;
    private float _currentFps;
    private float _minFps = 999;
    private float _maxFps;

    protected override void OnWake() => UtilsHelper.PreInvokePeriodically(this, UpdateView, _updateViewInterval);

    protected override void OnFrame()
    {
        if (Clock.RealFrameTime <= 0)
            return;

        _currentFps = 1 / Clock.RealFrameTime;
        _accumulatedFps += _currentFps;
        _framesCount++;
        if (_showMinMax)
            (_minFps, _maxFps) = (MathF.Min(_minFps, _currentFps), MathF.Max(_maxFps, _currentFps));
    }

    private void UpdateView()
    {
        var text = FormattableString.Invariant($"FPS: {MathF.Ceiling(_currentFps):000}");
        if (_showAverage)
            text += FormattableString.Invariant($"\nAvg: {MathF.Ceiling(_accumulatedFps / Math.Max(1, _framesCount)):000}");
        if (_showMinMax)
            text += FormattableString.Invariant($"\nMin: {MathF.Ceiling(_minFps):000}\nMax: {_maxFps:000}");

        _fpsLabel.Text = text;
        _fpsLabel.Color = _currentFps switch
        {
            >= HighFpsFrequency => _highFpsColor,
            >= MediumFpsFrequency => _mediumFpsColor,
            _ => _lowFpsColor,
        };
        (_accumulatedFps, _framesCount) = (0, 0);
    }
}
