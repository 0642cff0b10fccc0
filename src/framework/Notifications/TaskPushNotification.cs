namespace Orvane.Notifications;

public sealed class TaskPushNotification(int id, string title, string text)
{
    public const int SafeHourStart = 9;
    public const int SafeHourEnd = 20;

    public int Id { get; } = id;

    public string? Identifier { get; init; }

    public TimeSpan? TimeOut { get; init; }

    /// <summary>The id that the notifications service gave it.</summary>
    public int? IdInCenter { get; set; }

    public string Title { get; } = title;

    public string Text { get; } = text;

    /// <summary>On the device's wall clock; long past for a task without a delay.</summary>
    public DateTime FireTime { get; private set; }

    public bool IgnoreSafeTime { get; init; }

    /// <summary>Scheduled in this stay in the background.</summary>
    public bool IsPushed { get; set; }

    /// <summary>What would fall into the night waits for the morning.</summary>
    public void UpdateFireTime()
    {
        if (Clock.LocalNow + TimeOut is not { } due)
            return;

        FireTime = due.Hour switch
        {
            _ when IgnoreSafeTime => due,
            < SafeHourStart => due.Date.AddHours(SafeHourStart),
            >= SafeHourEnd => due.Date.AddDays(1).AddHours(SafeHourStart),
            _ => due,
        };
    }
}
