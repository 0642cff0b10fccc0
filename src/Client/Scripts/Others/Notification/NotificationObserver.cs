/*
 * Adds up the waiting counts of its items and shows or hides the container by the total. Init
 * hands over the items and draws at once; later refreshes come through NotificationObservable, to
 * which the badge is attached only while enabled.
 */
using System.Globalization;
using Engine.Interface;

namespace Client.Others.Notification;

/// <summary>A badge that shows while any of the items it watches has something waiting.</summary>
/// <param name="container">Not the badge's own object: hiding that would stop the watching.</param>
public sealed class NotificationObserver(SceneObject container, Label countLabel, NotificationObserver.ViewType viewType) : SceneComponent
{
    private readonly SceneObject _container = container;
    private readonly Label _countLabel = countLabel;
    private readonly ViewType _viewType = viewType;

    public enum ViewType
    {
        Quantity = 0,
        Attention = 1,
    }

    /// <summary>
    /// Empty until Init, which makes the total 0 and keeps the container hidden.
    /// </summary>
    public IReadOnlyList<INotification> Notifications { get; private set; } = [];

    public void Init(params IEnumerable<INotification> notifications)
    {
        Notifications = [.. notifications];
        UpdateView();
    }

    public void UpdateView()
    {
        var count = Notifications.Sum(item => item.GetItemsCount());
        // Counts of 0 and 2 give 2: shown, reading "2" for Quantity and "!" for Attention.
        _container.IsActive = count > 0;
        _countLabel.Text = _viewType switch
        {
            ViewType.Quantity => count.ToString(CultureInfo.InvariantCulture),
            ViewType.Attention => "!",
            _ => "N",
        };
    }

    protected override void OnEnabled()
    {
        NotificationObservable.Instance.Attach(this);
        // News sent while the badge was disabled did not reach it, so it recounts here.
        UpdateView();
    }

    protected override void OnDisabled() => NotificationObservable.Instance.Detach(this);
}
