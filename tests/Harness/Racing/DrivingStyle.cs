namespace Harness.Racing;

public enum DrivingStyle
{
    /// <summary>Holds the throttle and does nothing else.</summary>
    ThrottleOnly,

    /// <summary>Follows the middle of the road.</summary>
    Clean,

    /// <summary>Also fires the nitro whenever the store is nearly full.</summary>
    CleanWithNitro,

    /// <summary>Holds the throttle, fires the nitro as the clean driver does, and steers only to stay against the outside wall.</summary>
    WallRiding,
}
