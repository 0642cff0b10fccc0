/*
 * Counts down on a label, one animated step at a time. StartCountdown runs Count as a routine,
 * which shows the ready text, the numbers and the start text; each step restarts one shared scale
 * tween and waits for it. Pausing that tween therefore holds the routine too, and StopCountdown
 * ends the run and hides the container.
 */
using System.Globalization;
using Client.Orvane.Localization;
using Client.Utils;
using Engine.Interface;
using Engine.Tweening;

namespace Client.UI.Windows.View.Race;

/// <param name="tickDuration">Seconds for each step.</param>
public sealed class RaceCountdown(
    SceneObject container, Label countdownLabel, float startScale = 0.2f, float finishScale = 1, int tickDuration = 1)
    : SceneComponent, IPausable
{
    private readonly SceneObject _container = container;
    private readonly Label _countdownLabel = countdownLabel;
    private readonly Vector3 _startScale = new(startScale);
    private readonly Vector3 _finishScale = new(finishScale);
    private readonly int _tickDuration = tickDuration;
    private ValueTween _tween = null!;
    private Routine? _process;

    /// <summary>Calls back at the moment the start text shows.</summary>
    public void StartCountdown(int startNumber, Action? completed) => _process = StartRoutine(Count(startNumber, completed));

    public void StopCountdown()
    {
        _process?.Stop();
        _process = null;
        _container.IsActive = false;
        _tween.Pause();
    }

    public void Pause()
    {
        if (_process is { IsRunning: true })
            _tween.Pause();
    }

    public void UnPause()
    {
        // Without this test, UnPause would set the tween going when no countdown is running.
        if (_process is { IsRunning: true })
            _tween.Resume();
    }

    protected override void OnWake()
    {
        _container.LocalScale = _startScale;
        // The tween must exist before StopCountdown, which pauses it and hides the container so
        // that nothing plays until a countdown starts.
        _tween = _container.ScaleTo(_finishScale, _tickDuration);
        StopCountdown();
    }

    private IEnumerator Count(int startNumber, Action? completed)
    {
        // With nothing to count, the callback runs at once and no text is shown.
        if (startNumber <= 0)
        {
            completed?.Invoke();
            yield break;
        }

        _container.IsActive = true;
        yield return Step(LocalizationController.Get("ui.ready"));
        // A start of 3 shows ready, 3, 2, 1 and start: five steps, or 5 seconds at the default
        // duration, with the callback after the fourth.
        for (var number = startNumber; number > 0; number--)
            yield return Step(number.ToString(CultureInfo.InvariantCulture));

        completed?.Invoke();
        yield return Step(LocalizationController.Get("ui.start"));
        StopCountdown();
    }

    private ValueTween Step(string text)
    {
        _countdownLabel.Text = text;
        _tween.Restart();
        return _tween;
    }
}
