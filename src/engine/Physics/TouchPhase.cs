/*
 * Tells whether a touch is new, goes on or is over.
 */
namespace Engine.Physics;

public enum TouchPhase
{
    Began,
    Lasts,
    Ended,
}
