namespace Engine.Input.Actions;

/// <summary>Groups of actions that follow the running App's input, event by event, until the set is disposed.</summary>
public sealed class ActionSet : IDisposable
{
    private readonly InputHub _hub = App.Current.Input;
    private readonly ActionGroup[] _groups;
    private readonly ControlAction[] _actions;

    public ActionSet(params ActionGroup[] groups)
    {
        _groups = groups;
        _actions = [.. groups.SelectMany(group => group.Actions)];
        foreach (var action in _actions)
            action.Set = this;

        _hub.Listen(OnEvent);
        _hub.Dispatched += Refresh;
    }

    public IReadOnlyList<ControlAction> Actions => _actions;

    /// <summary>When set, only the bindings that it accepts count.</summary>
    public Predicate<Binding>? BindingFilter { get; set; }

    /// <summary>When set, only the bindings of these devices count.</summary>
    public IReadOnlySet<string>? Devices { get; set; }

    /// <param name="name">The action's name, alone or after its group's name and a slash.</param>
    public ControlAction? Find(string name) =>
        _groups.SelectMany(group => group.Actions.Where(action => name == action.Name || name == $"{group.Name}/{action.Name}"))
            .FirstOrDefault();

    public void Enable() => Array.ForEach(_groups, group => group.Enable());

    public void Disable() => Array.ForEach(_groups, group => group.Disable());

    public void Dispose()
    {
        Disable();
        _hub.StopListening(OnEvent);
        _hub.Dispatched -= Refresh;
    }

    internal bool Admits(Binding binding) => BindingFilter?.Invoke(binding) != false && Devices?.Contains(binding.Device) != false;

    private void OnEvent(InputEvent happened) => Refresh();

    private void Refresh()
    {
        foreach (var action in _actions)
            action.Refresh();
    }
}
