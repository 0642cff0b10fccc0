namespace Client.UI.Windows.Core;

/// <summary>Holds the window that a window class offers as its instance.</summary>
internal sealed class Latest<TWindow>
    where TWindow : WindowBase
{
    private TWindow? _window;

    public TWindow Window
    {
        get => _window ?? throw new InvalidOperationException($"No {typeof(TWindow).Name} is there.");
        set => _window = value;
    }

    /// <summary>A destroyed window would keep its whole scene in memory.</summary>
    public void Forget(TWindow window)
    {
        if (_window == window)
            _window = null;
    }
}
