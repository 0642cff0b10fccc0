using Client.Gameplay.Race;
using Client.Gameplay.Track;
using Engine.Splines;
using Orvane.Extensions;

namespace Client.UI.Windows.View.Race;

/// <summary>
/// Warns while the observed member faces against the road where it is. The road's own way is asked, not the way to the next
/// checkpoint, which lies ahead again of a car that has driven backwards far enough past the last one it took.
/// </summary>
public sealed class RaceWrongWayView(SceneObject wrongWayLabel) : SceneComponent
{
    /// <summary>The cosine of about 101.5 degrees.</summary>
    private const float FacingAway = -0.2f;

    private readonly SceneObject _wrongWayLabel = wrongWayLabel;
    private RaceController? _raceController;
    private RoadFollower? _road;

    /// <param name="spline">The track's middle line.</param>
    public void Init(RaceController raceController, SplineHolder spline)
    {
        _raceController = raceController;

        // The HUD is shown again after every pause: the samples of the line are taken once per track.
        if (_road?.Line != spline)
            _road = new RoadFollower(spline);
    }

    protected override void OnWake() => _wrongWayLabel.IsActive = false;

    protected override void OnFrame()
    {
        if (_raceController is not { ObservableMember: { } observed } || _road is null)
            return;

        var heading = observed.Member.GetMemberDirection().Normalized();
        var road = _road.ForwardAt(observed.Member.GetMemberPosition());
        _wrongWayLabel.IsActive = Vector2.Dot(heading.ToXZ(), road.ToXZ()) < FacingAway;
    }
}
