namespace Client.Others;

/// <summary>Something to do once, when the local clock has passed a time.</summary>
public sealed class GlobalTimerObserver(DateTime time, Action? action)
{
    public DateTime Time { get; } = time;

    public Action? Action { get; } = action;
}
