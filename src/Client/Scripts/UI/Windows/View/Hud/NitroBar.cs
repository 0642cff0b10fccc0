/*
 * Shows the car's stored nitro as filled segments out of its capacity, read anew on each frame
 * once Init has supplied the car.
 */
using Client.Data.Catalogs;
using Client.Gameplay.Car;
using Client.UI.Bar;

namespace Client.UI.Windows.View.Hud;

public sealed class NitroBar(SegmentedBar segmentedBar) : SceneComponent
{
    private readonly SegmentedBar _segmentedBar = segmentedBar;
    private CarNitro? _carNitro;

    /// <summary>Segments for a unit of nitro.</summary>
    private float _segmentsBarProportion;

    public void Init(CarNitro carNitro)
    {
        _carNitro = carNitro;
        _segmentsBarProportion = GameCatalogs.Instance.HudSettings.Items.NitroBarSpeedSegmentsProportion;
        OnFrame();
    }

    protected override void OnFrame()
    {
        // Both casts drop fractions: at 0.5 segments a unit, 7 of 20 units gives 3 of 10 segments.
        if (_carNitro is not null)
            _segmentedBar.SetValue((int)(_segmentsBarProportion * _carNitro.Accumulated),
                (int)(_carNitro.Capacity * _segmentsBarProportion));
    }
}
