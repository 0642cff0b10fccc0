namespace Harness.Racing;

public enum DrivingStyle
{
    /// <summary>Holds the throttle and does nothing else.</summary>
    ThrottleOnly,

    /// <summary>Follows the middle of the road.</summary>
    Clean,

    /// <summary>Also fires the nitro whenever the store is nearly full.</summary>
    CleanWithNitro,
}
