/*
 * Keeps the actions that derived classes append through Add, and passes Enable and Disable on to
 * each in that order.
 */
namespace Engine.Input.Actions;

/// <summary>Actions that are switched on and off together.</summary>
public class ActionGroup(string name)
{
    private readonly List<ControlAction> _actions = [];

    public string Name { get; } = name;

    public IReadOnlyList<ControlAction> Actions => _actions;

    public void Enable() => _actions.ForEach(action => action.Enable());

    public void Disable() => _actions.ForEach(action => action.Disable());

    /// <summary>
    /// An ActionSet copies the list when constructed, so actions must be added before then to
    /// follow its events.
    /// </summary>
    protected ControlAction Add(string name, ActionKind kind, params Binding[] bindings)
    {
        _actions.Add(new ControlAction(name, kind, bindings));
        return _actions[^1];
    }
}
