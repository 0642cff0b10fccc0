/*
 * Runs a checkpoint race: Init collects the checkpoints below its object and subscribes to them,
 * and each entry event then moves a member on by a checkpoint, a lap or a finishing place. Only
 * the checkpoint numbered one above the member's last counts, so shortcuts and repeated entries
 * change nothing. ObserveMember picks the member whose progress decides which marker shows. Init
 * must come before a checkpoint is passed, since the end of a lap reads the lap count from Data.
 */
using System.Diagnostics.CodeAnalysis;
using Client.Gameplay.Race.Data;
using Orvane.Utils;

namespace Client.Gameplay.Race;

/// <summary>The rules: the checkpoints below this object are driven in their order, lap after lap, and places go by arrival.</summary>
public sealed class RaceController : SceneComponent
{
    /// <summary>
    /// The last numbers given out. Each is raised before use, so numbering starts at 1, and a
    /// removed member's number is not given out again.
    /// </summary>
    private int _lastMemberId;
    private int _lastPointId;
    private int _lastPlaceId;
    private bool _isInited;

    /// <summary>In the order of joining, until a <see cref="RacePlaceCalculator"/> sorts it into the order of the race.</summary>
    public List<RaceMemberData> Members { get; } = [];

    public List<RacePointData> Points { get; } = [];

    /// <summary>The member whose next checkpoint is marked.</summary>
    public RaceMemberData? ObservableMember { get; private set; }

    public IRaceData Data { get; private set; } = null!;

    public void Init(IRaceData data)
    {
        // A second run would subscribe to the checkpoints twice and number them again, so it is
        // refused.
        if (_isInited)
        {
            Log.Error("[RaceController::Init] Already initialized");
            return;
        }

        Data = data;
        foreach (var point in Owner.FindAll<IRacePoint>())
        {
            point.Entered += OnPointEntered;
            // The order in which FindAll returns the checkpoints becomes the driving order.
            Points.Add(new RacePointData(point, ++_lastPointId));
        }

        _isInited = true;
    }

    public void AddMember(IRaceMember member)
    {
        if (TryGetRaceMemberData(member, out _))
            Log.Error("[RaceController::AddMember] Cannot add race member");
        else
            Members.Add(new RaceMemberData(member, ++_lastMemberId));
    }

    public void RemoveMember(IRaceMember member)
    {
        if (TryGetRaceMemberData(member, out var data))
            Members.Remove(data);
        else
            Log.Error("[RaceController::RemoveMember] Cannot remove race member");
    }

    public void ObserveMember(IRaceMember member)
    {
        if (!TryGetRaceMemberData(member, out var data))
        {
            Log.Error("[RaceController::ObserveMember] Cannot observe race member");
            return;
        }

        ObservableMember = data;
        UpdatePointsView();
    }

    /// <summary>
    /// Compares members by reference, so two equal-looking members are still two.
    /// </summary>
    public bool TryGetRaceMemberData(IRaceMember member, [NotNullWhen(true)] out RaceMemberData? data) =>
        (data = Members.Find(candidate => candidate.Member == member)) is not null;

    public bool TryGetRacePointData(IRacePoint point, [NotNullWhen(true)] out RacePointData? data) =>
        (data = Points.Find(candidate => candidate.Point == point)) is not null;

    private void OnPointEntered(IRaceMember member, IRacePoint point)
    {
        // With 4 checkpoints, a member that has reached 2 is moved on by 3 alone; 1, 2 and 4 are
        // passed over without a log entry.
        if (!TryGetRaceMemberData(member, out var racer))
            Log.Error("[RaceController::OnPointEntered] Cannot process race member");
        else if (!TryGetRacePointData(point, out var checkpoint))
            Log.Error("[RaceController::OnPointEntered] Cannot process race point");
        else if (!racer.Finished && checkpoint.PointId == racer.ReachedPointId + 1)
            PassCheckpoint(racer);
    }

    private void PassCheckpoint(RaceMemberData racer)
    {
        racer.ReachedPointId++;
        TestBuildLog.Info($"[RaceController::OnPointEntered] Member '{racer.MemberId}' reached point '{racer.ReachedPointId}'");
        // The last checkpoint closes the lap. With 4 checkpoints and 2 laps, the reached number
        // goes 1, 2, 3, 0, and its second return to 0 brings the laps to 2 and finishes the
        // member.
        if (racer.ReachedPointId == _lastPointId)
        {
            racer.ReachedPointId = 0;
            racer.Finished = ++racer.ReachedLapId == Data.LapsCount;
        }

        // Comes after the reset and the finish flag, so that a new lap marks checkpoint 1 and an
        // observed member that has finished sees no marker.
        UpdatePointsView();
        if (!racer.Finished)
            return;

        racer.FinishPlaceId = ++_lastPlaceId;
        TestBuildLog.Info($"[RaceController::OnPointEntered] Member '{racer.MemberId}' finished! Place: {racer.FinishPlaceId}");
        racer.Member.CompleteRace(racer.FinishPlaceId, Members.Count);
    }

    private void UpdatePointsView()
    {
        if (ObservableMember is not { } observed)
            return;

        foreach (var (point, id) in Points)
            point.SetViewActivity(!observed.Finished && id == observed.ReachedPointId + 1);
    }
}
