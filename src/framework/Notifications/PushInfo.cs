namespace Orvane.Notifications;

/// <summary>A notification that a game asks for: one of the messages, a delay after the application goes to the background.</summary>
public sealed record PushInfo(int Id, params PushMessage[] PushMessages)
{
    public int TimeOutDays { get; init; }

    public int TimeOutHours { get; init; }

    public int TimeOutMinutes { get; init; }
}
