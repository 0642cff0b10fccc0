namespace Client.UI.Windows.Core;

/// <summary>Holds the window that a window class offers as its instance.</summary>
internal sealed class Latest<TWindow>
    where TWindow : WindowBase
{
    public TWindow Window
    {
        get => field ?? throw new InvalidOperationException($"No {typeof(TWindow).Name} has been shown.");
        set;
    }
}
