namespace Client.Gameplay.Race.Data;

/// <summary>One member's progress.</summary>
public sealed class RaceMemberData(IRaceMember member, int memberId)
{
    public IRaceMember Member { get; } = member;

    /// <summary>To the next checkpoint, as of the last ranking.</summary>
    public float SqrDistanceToExpectedPoint { get; set; }

    /// <summary>From 1, in the order of joining.</summary>
    public int MemberId { get; } = memberId;

    /// <summary>The last checkpoint passed in this lap; 0 at the start of a lap.</summary>
    public int ReachedPointId { get; set; }

    /// <summary>The laps completed.</summary>
    public int ReachedLapId { get; set; }

    /// <summary>From 1; 0 while racing.</summary>
    public int FinishPlaceId { get; set; }

    public bool Finished { get; set; }
}
