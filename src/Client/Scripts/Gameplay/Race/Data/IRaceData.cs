/*
 * Gives the race rules the number of laps that finishes a race.
 */
namespace Client.Gameplay.Race.Data;

public interface IRaceData
{
    int LapsCount { get; }
}
