namespace Engine.Input.Actions;

/// <summary>A named thing that the player does. Its value is that of its strongest binding.</summary>
public sealed class ControlAction(string name, ActionKind kind, params Binding[] bindings)
{
    private readonly Binding[] _bindings = bindings;
    private Vector3 _lastReading;

    /// <summary>The controls have left their rest.</summary>
    public event Action<ActionEvent>? Started;

    /// <summary>After <see cref="Started"/>, and on every later change of the value.</summary>
    public event Action<ActionEvent>? Performed;

    /// <summary>The controls are back at rest.</summary>
    public event Action<ActionEvent>? Cancelled;

    public string Name { get; } = name;

    public ActionKind Kind { get; } = kind;

    public IReadOnlyList<Binding> Bindings => _bindings;

    public bool IsEnabled { get; private set; }

    public bool IsPerformed { get; private set; }

    /// <summary>Read from the devices as they are now; zero while the action is disabled.</summary>
    public Vector3 Vector3
    {
        get
        {
            var strongest = Vector3.Zero;
            foreach (var binding in _bindings)
            {
                var value = IsEnabled && Set?.Admits(binding) != false ? binding.Read(App.Current.Input) : default;
                if (value.LengthSquared() > strongest.LengthSquared())
                    strongest = value;
            }

            return strongest;
        }
    }

    /// <inheritdoc cref="Vector3"/>
    public Vector2 Vector2 => Vector3.AsVector2();

    internal ActionSet? Set { get; set; }

    public void Enable()
    {
        if (IsEnabled)
            return;

        IsEnabled = true;
        _lastReading = Kind == ActionKind.Button ? Vector3 : default;
    }

    public void Disable()
    {
        IsEnabled = false;
        Refresh();
    }

    internal void Refresh()
    {
        var reading = Vector3;
        if (reading == _lastReading)
            return;

        _lastReading = reading;
        var wasPerformed = IsPerformed;
        IsPerformed = reading != Vector3.Zero;
        if (IsPerformed && !wasPerformed)
            Raise(Started);
        if (IsPerformed)
            Raise(Performed);
        else if (wasPerformed)
            Raise(Cancelled);
    }

    private static void Raise(Action<ActionEvent>? handlers) => Log.Guard(new ActionEvent(Clock.RealTime), handlers);
}
