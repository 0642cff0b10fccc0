namespace Engine;

/// <summary>The running App's time, in seconds. Game time is real time less whatever was lost in stalls.</summary>
public static class Clock
{
    public const float StepTime = 1f / 60;

    /// <summary>Game time that this frame covers.</summary>
    public static float FrameTime => App.Current.Timeline.FrameTime;

    public static float RealFrameTime => App.Current.Timeline.RealFrameTime;

    public static double GameTime => App.Current.Timeline.Now.GameTime;

    public static double RealTime => App.Current.Timeline.Now.RealTime;

    public static long FrameNumber => App.Current.Timeline.Now.Frame;

    /// <summary>The device's wall clock.</summary>
    public static DateTime LocalNow => App.Current.Timeline.LocalNow;
}
