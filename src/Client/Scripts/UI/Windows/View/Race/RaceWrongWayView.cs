using Client.Gameplay.Race;
using Orvane.Extensions;

namespace Client.UI.Windows.View.Race;

/// <summary>Warns while the observed member faces away from its next checkpoint.</summary>
public sealed class RaceWrongWayView(SceneObject wrongWayLabel) : SceneComponent
{
    /// <summary>The cosine of about 101.5 degrees.</summary>
    private const float FacingAway = -0.2f;

    private readonly SceneObject _wrongWayLabel = wrongWayLabel;
    private RaceController? _raceController;

    public void Init(RaceController raceController) => _raceController = raceController;

    protected override void OnWake() => _wrongWayLabel.IsActive = false;

    protected override void OnFrame()
    {
        if (_raceController is not { ObservableMember: { } observed })
            return;

        var heading = observed.Member.GetMemberDirection().Normalized();
        var point = _raceController.Points[observed.ReachedPointId].Point;
        var toPoint = (point.GetPointPosition() - observed.Member.GetMemberPosition()).Normalized();
        _wrongWayLabel.IsActive = Vector2.Dot(heading.ToXZ(), toPoint.ToXZ()) < FacingAway;
    }
}
