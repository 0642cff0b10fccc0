using Engine.Input.Actions;

namespace Client.InputActions;

/// <summary>Every action that the player's devices can work.</summary>
public sealed partial class IA_Gameplay : IEnumerable<ControlAction>, IDisposable
{
    public IA_Gameplay() => asset = new ActionSet(Gameplay, UI);

    public ActionSet asset { get; }

    public GameplayActions Gameplay { get; } = new();

    public UIActions UI { get; } = new();

    /// <inheritdoc cref="ActionSet.BindingFilter"/>
    public Predicate<Binding>? BindingFilter { get => asset.BindingFilter; set => asset.BindingFilter = value; }

    /// <inheritdoc cref="ActionSet.Devices"/>
    public IReadOnlySet<string>? Devices { get => asset.Devices; set => asset.Devices = value; }

    /// <summary>None: every device works at all times.</summary>
    public IReadOnlyList<string> ControlSchemes { get; } = [];

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    /// <inheritdoc cref="ActionSet.Find"/>
    public ControlAction? FindAction(string name) => asset.Find(name);

    /// <summary>The place of the first matching binding among those of its action, or -1.</summary>
    public int FindBinding(Predicate<Binding> matches, out ControlAction? action)
    {
        action = this.FirstOrDefault(candidate => candidate.Bindings.Any(matches.Invoke));
        return action?.Bindings.ToList().FindIndex(matches) ?? -1;
    }

    public IEnumerator<ControlAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose() => asset.Dispose();
}
