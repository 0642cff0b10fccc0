using Client.Gameplay.Race;
using Client.Gameplay.Track;
using Engine.Splines;
using Orvane.Extensions;

namespace Client.UI.Windows.View.Race;

/// <summary>
/// Warns while the observed member goes against the road where it is. The road's own way is asked, not the way to the next
/// checkpoint, which lies ahead again of a car that has driven backwards far enough past the last one it took. A member that
/// moves faster than a walking pace goes the way it moves, so that one reversing round the lap is warned and one reversing
/// the right way is not; slower, it goes the way it faces.
/// </summary>
public sealed class RaceWrongWayView(SceneObject wrongWayLabel) : SceneComponent
{
    /// <summary>The cosine of about 101.5 degrees.</summary>
    private const float FacingAway = -0.2f;

    /// <summary>World units a second; the speedometer reads about 6.</summary>
    private const float WalkingPace = 0.75f;

    /// <summary>World units in a frame beyond which the member was put somewhere, as a respawn puts a car, rather than driven.</summary>
    private const float Leap = 6;

    private readonly SceneObject _wrongWayLabel = wrongWayLabel;
    private RaceController? _raceController;
    private RoadFollower? _road;
    private Vector3? _lastPosition;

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

        var position = observed.Member.GetMemberPosition();
        var moved = (position - (_lastPosition ?? position)).ToXZ();
        _lastPosition = position;

        var distance = moved.Length();
        var going = distance > WalkingPace * Clock.FrameTime && distance < Leap
            ? moved / distance
            : observed.Member.GetMemberDirection().Normalized().ToXZ();
        var road = _road.ForwardAt(position);
        _wrongWayLabel.IsActive = Vector2.Dot(going, road.ToXZ()) < FacingAway;
    }
}
