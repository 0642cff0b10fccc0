/*
 * Keys for the masks in LayersReferences, not mask bits themselves.
 */
namespace Client.Utils.References;

public enum Layer : byte
{
    None = 0,
    Car = 1,
    Ground = 2,
    Obstacle = 3,
}
