/*
 * Hands out reusable waits. The waits in seconds are kept in a dictionary that App.Shared holds,
 * keyed by their length, and are made when a length is first asked for.
 */
namespace Orvane.DesignPatterns.Routines;

/// <summary>Waits that routines share, so that one waiting in a loop allocates nothing.</summary>
public static class Yielders
{
    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait PhysicsStep => Wait.PhysicsStep;

    /// <summary>On game time.</summary>
    public static Wait WaitForSeconds(float seconds)
    {
        var waits = App.Shared<Cache>().WaitForSeconds;
        // On a miss the assignment both stores the new wait and returns it.
        return waits.TryGetValue(seconds, out var wait) ? wait : waits[seconds] = Wait.Seconds(seconds);
    }

    private sealed class Cache
    {
        public Dictionary<float, Wait> WaitForSeconds { get; } = new(100, new FloatComparer());
    }

    /// <summary>
    /// Lengths match when exactly equal, so 0.5 and 0.501 get separate waits.
    /// </summary>
    private sealed class FloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => x == y;

        public int GetHashCode(float obj) => obj.GetHashCode();
    }
}
