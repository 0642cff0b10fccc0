namespace Engine;

/// <summary>A frame and its two clock readings, in seconds since the App started.</summary>
public readonly record struct Moment(long Frame, double GameTime, double RealTime);
