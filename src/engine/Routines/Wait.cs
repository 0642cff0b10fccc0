namespace Engine.Routines;

/// <summary>
/// What a routine yields to pause. It is asked once a frame (or physics step) whether it is over. A wait keeps no state
/// of any one routine, so routines may share it. Yielding null waits one frame; yielding an enumerator nests it.
/// </summary>
public abstract class Wait
{
    public static Wait EndOfFrame { get; } = new PhaseWait(FramePhase.EndOfFrame);

    public static Wait PhysicsStep { get; } = new PhaseWait(FramePhase.PhysicsStep);

    internal static Wait NextFrame { get; } = new PhaseWait(FramePhase.Frame);

    internal virtual FramePhase Phase => FramePhase.Frame;

    public static Wait Seconds(float seconds) => new TimedWait(seconds, isRealTime: false);

    public static Wait RealSeconds(float seconds) => new TimedWait(seconds, isRealTime: true);

    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, awaited: true);

    public static Wait While(Func<bool> condition) => new ConditionWait(condition, awaited: false);

    /// <param name="began">When the routine yielded this wait.</param>
    protected internal abstract bool IsOver(in Moment began);

    private sealed class PhaseWait(FramePhase phase) : Wait
    {
        internal override FramePhase Phase => phase;

        protected internal override bool IsOver(in Moment began) => true;
    }

    private sealed class TimedWait(float seconds, bool isRealTime) : Wait
    {
        protected internal override bool IsOver(in Moment began) =>
            (isRealTime ? Clock.RealTime - began.RealTime : Clock.GameTime - began.GameTime) >= seconds;
    }

    private sealed class ConditionWait(Func<bool> condition, bool awaited) : Wait
    {
        protected internal override bool IsOver(in Moment began) => condition() == awaited;
    }
}
