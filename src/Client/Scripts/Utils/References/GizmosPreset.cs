/*
 * Keys by which GizmosReferences finds how to draw each marker.
 */
namespace Client.Utils.References;

public enum GizmosPreset : byte
{
    None = 0,
    MapBarrier = 1,
    MapRoad = 2,
    PlayerSpawnPoint = 3,
    BotSpawnPoint = 4,
    Effect = 5,
}
