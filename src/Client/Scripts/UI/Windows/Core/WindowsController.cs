/*
 * Opens and closes windows and keeps the order in which they were shown. A show takes a hidden
 * window of the type from the pool, or makes one from its template, and hands it to Open, which
 * pushes it on the history and closes the current window unless the new one is a popup. Back pops
 * that history and returns to the entry beneath. Between calls the top of the history is
 * CurrentWindow.
 */
using Client.UI.Buttons;
using Client.Utils.Singletons;
using Engine.Input;

namespace Client.UI.Windows.Core;

/// <summary>A scene's window manager. Windows are made on first demand and reused; each <see cref="Back"/> undoes one show.</summary>
public sealed class WindowsController(SceneObject container) : SingletonComponent<WindowsController>
{
    private readonly SceneObject _container = container;
    private readonly Dictionary<WindowType, List<WindowSimple>> _createdWindows = [];
    /// <summary>
    /// One window can stand here more than once, since a hidden window is reused by later shows of
    /// its type.
    /// </summary>
    private readonly Stack<WindowSimple> _history = [];

    public event Action<WindowType>? WindowOpened;

    /// <summary>
    /// Raised while CurrentWindow is still the window being closed; it changes only afterwards.
    /// </summary>
    public event Action<WindowType>? WindowClosed;

    public WindowSimple? CurrentWindow { get; private set; }

    public void Show(WindowType type)
    {
        if (GetWindow(type) is { } window)
            Open(window, window.Show);
    }

    public void Show<TParameter>(WindowType type, TParameter parameters)
        where TParameter : class, IWindowParameters
    {
        switch (GetWindow(type))
        {
            case WindowParameterized<TParameter> window:
                Open(window, () => window.Show(parameters));
                break;
            // The window may have just been made, with its canvas not yet switched off, so it is
            // hidden before the error is logged.
            case { } misfit:
                misfit.Hide();
                Log.Error("[WindowsController::Show] Window must be WindowParameterized");
                break;
        }
    }

    public void Back()
    {
        // The first window has nothing beneath it and stays open.
        if (_history.Count < 2)
            return;

        var closed = _history.Pop();
        var next = _history.Peek();
        Close(closed);
        CurrentWindow = next;
        // A popup left the window beneath it visible; a window that replaced the other had it
        // hidden, so it must be shown again, with the parameters it last stored.
        if (!closed.Data.IsPopup)
            next.Show();
        WindowOpened?.Invoke(next.Data.Type);
    }

    protected override void OnEnabled() => App.Current.Input.Listen(OnInput);

    protected override void OnDisabled() => App.Current.Input.StopListening(OnInput);

    private void OnInput(InputEvent happened)
    {
        // Only the current window is searched, so shortcuts of windows beneath it do not react.
        if (happened is { Kind: InputKind.Key, IsOn: true, Key: Key.Escape or Key.Enter })
            CurrentWindow?.Owner.FindAll<KeyShortcut>().FirstOrDefault(shortcut => shortcut.Key == happened.Key)?.Press();
    }

    private void Open(WindowSimple window, Action show)
    {
        window.Owner.MoveToLast();
        window.Hide();
        _history.Push(window);
        if (!window.Data.IsPopup && CurrentWindow is not null)
            Close(CurrentWindow);

        CurrentWindow = window;
        show();
        WindowOpened?.Invoke(window.Data.Type);
    }

    private void Close(WindowSimple window)
    {
        window.Hide();
        WindowClosed?.Invoke(window.Data.Type);
    }

    /// <summary>A hidden window of the type, or null when there is nothing to show.</summary>
    private WindowSimple? GetWindow(WindowType type)
    {
        // A single window that is already current is not opened twice, but one that has been
        // destroyed does not block a new show.
        if (type == WindowType.Unknown || (CurrentWindow is { Exists: true, Data.IsSingle: true } && CurrentWindow.Data.Type == type))
            return null;

        return _createdWindows.GetValueOrDefault(type)?.Find(window => !window.IsActive) ?? CreateWindow(type);
    }

    private WindowSimple CreateWindow(WindowType type)
    {
        // Throws when the settings have no entry for the type.
        var data = WindowsSettings.Instance.Items[type];
        var window = data.Template.Create(_container);
        if (!_createdWindows.TryGetValue(type, out var windows))
            _createdWindows[type] = windows = [];

        // Added before naming, so the count starts at 1: the first shop is Shop_1, a second one
        // Shop_2.
        windows.Add(window);
        window.Named($"{type}_{windows.Count}").Init(data);
        return window;
    }
}
