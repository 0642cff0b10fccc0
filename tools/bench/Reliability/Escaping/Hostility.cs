namespace Bench.Reliability.Escaping;

/// <summary>Ways of driving that try to leave the course.</summary>
internal enum Hostility
{
    /// <summary>Full throttle and nitro, into the left wall and then the right at every tenth of the lap.</summary>
    WallRams,

    /// <summary>Full throttle, nitro now and then, the steering keys at random.</summary>
    RandomSteering,

    /// <summary>In reverse, the steering keys at random.</summary>
    Reversing,

    /// <summary>Along the middle with nitro, but across the road and into a wall over every jump.</summary>
    CrookedJumps,
}
