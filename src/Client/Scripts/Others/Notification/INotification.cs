namespace Client.Others.Notification;

/// <summary>Something that a badge can watch. Items are compared by value.</summary>
public interface INotification
{
    /// <summary>How many things are waiting.</summary>
    int GetItemsCount();
}
