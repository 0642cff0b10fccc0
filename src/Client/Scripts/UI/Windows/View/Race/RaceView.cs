using Client.Gameplay.Race;
using Client.Orvane.Localization;

namespace Client.UI.Windows.View.Race;

/// <summary>The observed member's position, lap and checkpoint. It also keeps the race's members in their live order.</summary>
public sealed class RaceView(RaceParameterView placeParameter, RaceParameterView lapParameter, RaceParameterView pointParameter)
    : SceneComponent
{
    private readonly RaceParameterView _placeParameter = placeParameter;
    private readonly RaceParameterView _lapParameter = lapParameter;
    private readonly RaceParameterView _pointParameter = pointParameter;
    private RacePlaceCalculator? _racePlaceCalculator;
    private RaceController? _raceController;

    public void Init(RaceController raceController)
    {
        _racePlaceCalculator = new RacePlaceCalculator(raceController);
        _raceController = raceController;
        UpdateTitles(LocalizationController.Language.Value);
    }

    protected override void OnWake() => LocalizationController.Language.Changed += UpdateTitles;

    protected override void OnDestroyed() => LocalizationController.Language.Changed -= UpdateTitles;

    protected override void OnFrame()
    {
        if (_raceController is not { ObservableMember: { } member } race)
            return;

        _racePlaceCalculator?.Refresh();
        _placeParameter.UpdateValue(race.Members.IndexOf(member) + 1, race.Members.Count);
        _lapParameter.UpdateValue(Math.Min(member.ReachedLapId + 1, race.Data.LapsCount), race.Data.LapsCount);
        // A finished member's count has gone back to the start of a lap that is never driven; the race ended on its last point.
        _pointParameter.UpdateValue(member.Finished ? race.Points.Count : member.ReachedPointId, race.Points.Count);
    }

    private void UpdateTitles(string language)
    {
        _placeParameter.UpdateTitle(LocalizationController.Get("ui.position"));
        _lapParameter.UpdateTitle(LocalizationController.Get("ui.lap"));
        _pointParameter.UpdateTitle(LocalizationController.Get("ui.checkpoint"));
    }
}
