/*
 * Turns the needle and writes the current, top and lowest speeds whenever the car's controller
 * reports an update. Init moves the subscription to the given car and draws once at once. The
 * needle uses raw speeds, while the labels use speeds scaled for display.
 */
using Client.Data.Catalogs;
using Client.Gameplay.Car;
using Client.UI.Labels;
using Engine.Interface;
using Engine.Sketching;

namespace Client.UI.Windows.View.Hud;

/// <param name="minArrowAngle">The needle's turn at rest, in degrees anticlockwise from upright.</param>
/// <param name="maxArrowAngle">Its turn at the car's present top speed.</param>
public sealed class SpeedometerView(
    Label curSpeedLabel,
    Label maxSpeedLabel,
    Label minSpeedLabel,
    SceneObject arrow,
    float minArrowAngle,
    float maxArrowAngle) : SceneComponent, ISketcher
{
    private const string SpeedFormat = "000";
    private const float GuideLength = 300;

    /// <summary>A standing car still trembles on its wheels; below this reading that is not rounded up to 1.</summary>
    private const float RestReading = 0.5f;

    private readonly Label _curSpeedLabel = curSpeedLabel;
    private readonly Label _maxSpeedLabel = maxSpeedLabel;
    private readonly Label _minSpeedLabel = minSpeedLabel;
    private readonly SceneObject _arrow = arrow;
    private readonly float _minArrowAngle = minArrowAngle;
    private readonly float _maxArrowAngle = maxArrowAngle;
    private CarRoot? _car;

    public void Init(CarRoot car)
    {
        // The HUD calls Init on each show; without this the same car would drive UpdateView
        // several times per update.
        _car?.CarController.Updated -= UpdateView;
        _car = car;
        _car.CarController.Updated += UpdateView;
        UpdateView();
    }

    public void OnSketch(Sketch sketch, bool isSelected)
    {
        if (!isSelected)
            return;

        sketch.Color = new Color(0, 1, 1);
        // Draws the needle's two end positions as guide lines while the object is selected.
        foreach (var angle in (ReadOnlySpan<float>)[_minArrowAngle, _maxArrowAngle])
            sketch.Line(_arrow.Position, _arrow.Position + Rotations.About(Directions.Forward, angle).Turn(Directions.Up) * GuideLength);
    }

    private void UpdateView()
    {
        // The car is set by now, since UpdateView is called only from Init and from the event Init
        // subscribes to.
        var controller = _car!.CarController;
        // A bigger car reads lower at the same speed: a multiplier of 8 and a size of 2 give 4, so
        // speed 5 reads 20.
        var scale = GameCatalogs.Instance.HudSettings.Items.TachometerMultiplier / _car.CarParameters.GameplaySize;
        // Speed 15 with a top speed of 30 gives 0.5, which puts the needle halfway between its two
        // angles.
        var share = Scalar.Fraction(0, controller.MaxSpeed, controller.Speed);
        _arrow.Rotation = Rotations.About(Directions.Forward, Scalar.Blend(_minArrowAngle, _maxArrowAngle, share));
        Show(_curSpeedLabel, controller.Speed * scale);
        Show(_maxSpeedLabel, controller.MaxSpeed * scale);
        Show(_minSpeedLabel, controller.MinSpeed * scale);
    }

    /// <summary>
    /// Readings round up: 12.1 shows as 13 and 0.5 as 1, while 0.4 and negative values show as 0.
    /// </summary>
    private static void Show(Label label, float speed) => label.SetNumber(speed < RestReading ? 0 : (int)MathF.Ceiling(speed), SpeedFormat);
}
