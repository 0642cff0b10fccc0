namespace Orvane.DesignPatterns.Routines;

/// <summary>Awaiting it waits one frame.</summary>
public readonly struct WaitForNextFrame;
