/*
 * Holds the badges that are currently attached and, when told which items changed, refreshes those
 * that watch at least one of them.
 */
using Orvane.DesignPatterns.Singletons;

namespace Client.Others.Notification;

/// <summary>Carries news of changed items to the badges that watch them.</summary>
public sealed class NotificationObservable : Singleton<NotificationObservable>
{
    private readonly List<NotificationObserver> _observers = [];

    public void Attach(NotificationObserver observer) => _observers.Add(observer);

    public void Detach(NotificationObserver observer) => _observers.Remove(observer);

    public void Notify(params IReadOnlyList<INotification> items)
    {
        // FindAll copies the matches first, so a badge that attaches or detaches during an update
        // cannot disturb this loop.
        foreach (var observer in _observers.FindAll(observer => observer.Notifications.Any(items.Contains)))
            observer.UpdateView();
    }
}
