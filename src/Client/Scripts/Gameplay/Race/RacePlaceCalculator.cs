/*
 * Ranks the members of a race. Refresh first measures each member's squared distance to its next
 * checkpoint and then sorts the controller's own list in place, since the comparison reads those
 * stored distances to part members on the same lap and checkpoint.
 */
using Client.Gameplay.Race.Data;

namespace Client.Gameplay.Race;

/// <summary>Keeps the race's members in the order of the race, the leader first.</summary>
public sealed class RacePlaceCalculator(RaceController raceController)
{
    private readonly RaceController _raceController = raceController;

    /// <summary>Negative when <paramref name="x"/> is ahead.</summary>
    public static int SortByDistance(RaceMemberData x, RaceMemberData y) => x.Finished && y.Finished
        ? x.FinishPlaceId.CompareTo(y.FinishPlaceId)
        : (y.ReachedLapId, y.ReachedPointId, x.SqrDistanceToExpectedPoint)
            .CompareTo((x.ReachedLapId, x.ReachedPointId, y.SqrDistanceToExpectedPoint));

    public void Refresh()
    {
        if (_raceController.Points.Count == 0)
            return;

        foreach (var racer in _raceController.Members)
        {
            // Numbers count from 1 and the list from 0, so the reached number is the index of the
            // next checkpoint: after checkpoint 2, index 2 holds checkpoint 3.
            var next = _raceController.Points[racer.ReachedPointId].Point;
            racer.SqrDistanceToExpectedPoint = Vector3.DistanceSquared(racer.Member.GetMemberPosition(), next.GetPointPosition());
        }

        _raceController.Members.Sort(SortByDistance);
    }
}
