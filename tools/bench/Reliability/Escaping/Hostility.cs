namespace Bench.Reliability.Escaping;

/// <summary>Ways of driving that try to leave the course.</summary>
internal enum Hostility
{
    /// <summary>Full throttle and nitro, into the left wall and then the right at every tenth of the lap.</summary>
    WallRams,

    /// <summary>Full throttle, nitro now and then, the steering keys at random, from a place along the lap.</summary>
    RandomSteering,

    /// <summary>In reverse, the steering keys at random, from a place along the lap.</summary>
    Reversing,

    /// <summary>Along the middle with nitro, but across the road and into a wall over every jump.</summary>
    CrookedJumps,

    /// <summary>Along the middle with nitro, standing on the brake now and then, in bends and over jumps too.</summary>
    Braking,

    /// <summary>Turned round on the grid and driven the wrong way round the lap, nose first, with nitro.</summary>
    BackwardsLap,

    /// <summary>With nitro, straight at the nearest rival ahead, and on into it.</summary>
    PushingRivals,

    /// <summary>Into the walls as in <see cref="WallRams"/>, with the pause window opened and held at odd moments.</summary>
    Pausing,
}
