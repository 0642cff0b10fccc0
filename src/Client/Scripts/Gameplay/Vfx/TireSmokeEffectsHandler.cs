/*
 * Drives the smoke from SkidNormalized, with Init supplying its source and ProcessEffect advancing
 * it by one frame per call. A positive skid sets the intensity directly; once it ends, the
 * intensity runs down frame by frame until the effects stop. Each refresh also looks up the
 * colours of the detected layer and may begin a colour transition, which runs on its own timer and
 * goes on even after the smoke has stopped. Emission and gradient share one properties object, so
 * changing one keeps the other.
 */
using Client.Gameplay.Car;
using Client.Gameplay.Car.Data;
using Client.Gameplay.Car.View;
using Client.Gameplay.Vfx.Base;
using Client.Utils.References;

namespace Client.Gameplay.Vfx;

/// <summary>
/// Smoke as thick as the skid is hard, in the colours of the ground. Over new ground the start colour switches at once and
/// the end colour follows by degrees.
/// </summary>
public sealed class TireSmokeEffectsHandler(LayerDetection layerDetection, ColorByLayer[] colorByLayers, params SceneObject?[] containers)
    : CarEffectsHandler(containers)
{
    private const float SameColorDistanceSquared = 1e-10f;

    private static readonly Curve EaseInOut = Curve.Eased((0, 0), (1, 1));

    private readonly LayerDetection _layerDetection = layerDetection;
    private readonly ColorByLayer[] _colorByLayers = colorByLayers;
    private readonly ParticleSystemProperties _smokeProperties = new();
    private CarSkidMarksController? _skidMarksController;
    private bool _tireSmokeActive;
    private float _currentSmokeIntensity;
    private bool _isFadingOut;
    private float _colorTransitionTimer;
    private bool _isTransitioningColor;
    private Color _startColor;
    /// <summary>
    /// The end colour that a transition starts from. It takes the target's value only when the
    /// transition is over, so each step blends from a fixed colour.
    /// </summary>
    private Color _endColor;
    private Color _targetEndColor;

    /// <summary>Intensity lost per second once the skid has ended.</summary>
    public float SmokeFadeOutSpeed { get; init; } = 2;

    /// <summary>From the intensity to particles a second.</summary>
    public Curve SmokeFadeOutCurve { get; init; } = EaseInOut;

    /// <summary>In seconds.</summary>
    public float ColorTransitionDuration { get; init; } = 1.5f;

    public Curve ColorTransitionCurve { get; init; } = EaseInOut;

    public void Init(ICarViewsData carViews, CarSkidMarksController skidMarksController, CarType carType)
    {
        SetCarType(carType);
        if (!IsValidCarType)
            return;

        _skidMarksController = skidMarksController;
        SetupEffect(TemplateReferences.Instance.TireSmokeEffects.GetValueOrDefault(carViews.TireSmokeEffectId));
    }

    public void ProcessEffect()
    {
        if (_skidMarksController is null)
            return;

        // Runs before the skid is read, so fading begins on the call after the one that saw the
        // skid end. A new skid in the same call overrides the faded intensity and restarts the
        // effects if they have just stopped.
        if (_isFadingOut)
            FadeOut();
        if (_isTransitioningColor)
            AdvanceColorTransition();

        if (_skidMarksController.SkidNormalized is > 0 and var skid)
            Smoke(skid);
        else
            _isFadingOut = _tireSmokeActive;
    }

    private static bool AreSame(Color first, Color second) =>
        Vector4.DistanceSquared(first.ToVector(), second.ToVector()) < SameColorDistanceSquared;

    private void Smoke(float intensity)
    {
        (_isFadingOut, _currentSmokeIntensity) = (false, intensity);
        if (!_tireSmokeActive)
            PlayEffects();
        _tireSmokeActive = true;
        RefreshProperties();
    }

    private void FadeOut()
    {
        // From an intensity of 1 at the default speed of 2, the smoke lasts half a second.
        _currentSmokeIntensity -= SmokeFadeOutSpeed * Clock.FrameTime;
        if (_currentSmokeIntensity > 0)
        {
            RefreshProperties();
            return;
        }

        (_currentSmokeIntensity, _isFadingOut, _tireSmokeActive) = (0, false, false);
        StopEffects();
    }

    private void RefreshProperties()
    {
        _smokeProperties.EmissionRate = SmokeFadeOutCurve.At(_currentSmokeIntensity);
        if (FindGroundColors() is { } colors)
            TakeOn(colors);
        SetAllEffectsProperties(_smokeProperties);
    }

    /// <summary>
    /// The first matching entry wins. Null, for ground without an entry, leaves the present colours
    /// and any running transition alone.
    /// </summary>
    private ColorByLayer? FindGroundColors()
    {
        foreach (var entry in _colorByLayers)
        {
            if (entry.LayerMask == _layerDetection.DetectedLayer)
                return entry;
        }

        return null;
    }

    private void TakeOn(ColorByLayer colors)
    {
        // Both colours are still unset before the first ground, so the blend starts from that
        // ground's own start colour instead of from the default colour. Later calls over the same
        // ground return early and do not restart the transition.
        if (AreSame(_startColor, default) && AreSame(_endColor, default))
            _endColor = colors.StartColor;
        else if (AreSame(_startColor, colors.StartColor) && AreSame(_targetEndColor, colors.EndColor))
            return;

        (_startColor, _targetEndColor) = (colors.StartColor, colors.EndColor);
        // A running transition keeps its timer and origin and only changes its target: if the
        // ground changes after 1 of 1.5 seconds, the new end colour is reached in the remaining
        // half second.
        if (_isTransitioningColor)
            return;

        (_isTransitioningColor, _colorTransitionTimer) = (true, 0);
        _smokeProperties.GradientOverLifetime = ParticleEffect.CreateGradient(_startColor, _startColor);
    }

    private void AdvanceColorTransition()
    {
        _colorTransitionTimer += Clock.FrameTime;
        var progress = _colorTransitionTimer / ColorTransitionDuration;
        if (progress >= 1)
        {
            (_isTransitioningColor, _endColor) = (false, _targetEndColor);
            return;
        }

        // After 0.75 of 1.5 seconds the progress is 0.5, which the curve turns into the share of
        // the target colour.
        var end = Color.Lerp(_endColor, _targetEndColor, Scalar.Clamp01(ColorTransitionCurve.At(progress)));
        _smokeProperties.GradientOverLifetime = ParticleEffect.CreateGradient(_startColor, end);
        SetAllEffectsProperties(_smokeProperties);
    }
}
