/*
 * Lets one object receive the events of a whole group of actions. A derived group registers each
 * action through the protected Add, which pairs it with a selector for one of the handler's
 * methods; AddCallbacks and RemoveCallbacks walk those pairs to join or part a handler and the
 * actions. Actions have to be registered before a handler is added, because Add does not wire a
 * new action to handlers already present.
 */
using Engine.Input.Actions;

namespace Client.InputActions;

/// <summary>A group whose actions can all be handed to one object, with a method for each that hears all its phases.</summary>
public abstract class HandledActions<THandler>(string name) : ActionGroup(name)
    where THandler : class
{
    private readonly Dictionary<ControlAction, Func<THandler, Action<ActionEvent>>> _methods = [];
    private readonly List<THandler> _handlers = [];

    public bool enabled => Actions.Any(action => action.IsEnabled);

    public void AddCallbacks(THandler? handler)
    {
        // Skipping a handler that is already listed keeps it from hearing each event twice.
        if (handler is null || _handlers.Contains(handler))
            return;

        _handlers.Add(handler);
        foreach (var (action, method) in _methods)
        {
            action.Started += method(handler);
            action.Performed += method(handler);
            action.Cancelled += method(handler);
        }
    }

    public void RemoveCallbacks(THandler handler)
    {
        if (!_handlers.Remove(handler))
            return;

        foreach (var (action, method) in _methods)
        {
            // The selector makes a new delegate here, yet it matches the one added earlier, since
            // delegates are equal when target and method are. A selector must therefore return a
            // method of the handler, not a capturing lambda.
            action.Started -= method(handler);
            action.Performed -= method(handler);
            action.Cancelled -= method(handler);
        }
    }

    /// <summary>Makes the handler the only one.</summary>
    public void SetCallbacks(THandler? handler)
    {
        // The walk goes over a copy because RemoveCallbacks changes the list. A null handler
        // simply leaves the group with none.
        _handlers.ToList().ForEach(RemoveCallbacks);
        AddCallbacks(handler);
    }

    protected static Binding Wasd() => Binding.FourKeys("WASD", "<Keyboard>/w", "<Keyboard>/s", "<Keyboard>/a", "<Keyboard>/d");

    protected static Binding Arrows() =>
        Binding.FourKeys("Arrows", "<Keyboard>/upArrow", "<Keyboard>/downArrow", "<Keyboard>/leftArrow", "<Keyboard>/rightArrow");

    protected static Binding[] Bind(params string[] paths) => Array.ConvertAll(paths, Binding.To);

    protected ControlAction Add(string name, ActionKind kind, Func<THandler, Action<ActionEvent>> method, params Binding[] bindings)
    {
        var action = Add(name, kind, bindings);
        _methods.Add(action, method);
        return action;
    }
}
