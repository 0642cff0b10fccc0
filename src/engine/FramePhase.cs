namespace Engine;

/// <summary>The points of a frame at which components are called and routines resume, in their order.</summary>
public enum FramePhase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}
