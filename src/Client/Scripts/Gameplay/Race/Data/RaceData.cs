/*
 * Holds the lap count as a value fixed at creation and compared by content.
 */
namespace Client.Gameplay.Race.Data;

public sealed record RaceData(int LapsCount) : IRaceData;
