namespace Engine.Input.Actions;

/// <summary>What an action listens to: one control, or four keys that make a direction.</summary>
public sealed class Binding
{
    private const string Keyboard = "<Keyboard>";

    private readonly Func<InputHub, Vector3> _read;

    private Binding(string name, string device, Func<InputHub, Vector3> read) => (Name, Device, _read) = (name, device, read);

    /// <summary>The control's path, or the name given to the four keys.</summary>
    public string Name { get; }

    public string Device { get; }

    /// <param name="path">A device in angle brackets, a slash and a control.</param>
    public static Binding To(string path) => new(path, path.Split('/')[0], Control(path));

    /// <summary>Opposite keys cancel out. Each axis keeps its full range, so a diagonal is longer than 1.</summary>
    public static Binding FourKeys(string name, string up, string down, string left, string right)
    {
        var (north, south, west, east) = (Control(up), Control(down), Control(left), Control(right));
        return new Binding(name, Keyboard, hub => new Vector3(east(hub).X - west(hub).X, north(hub).X - south(hub).X, 0));
    }

    internal Vector3 Read(InputHub hub) => _read(hub);

    /// <summary>The mouse and the first finger are the hub's one pointer.</summary>
    private static Func<InputHub, Vector3> Control(string path) => path.Split('/') switch
    {
        [Keyboard, "shift"] => hub => Switch(hub.IsDown(Key.LeftShift) || hub.IsDown(Key.RightShift)),
        [Keyboard, var name] when Enum.TryParse<Key>(name.Replace("Arrow", "", StringComparison.Ordinal), ignoreCase: true, out var key) =>
            hub => Switch(hub.IsDown(key)),
        ["<Mouse>", "leftButton"] or ["<Touchscreen>", "Press"] => hub => Switch(hub.IsPointerDown),
        ["<Mouse>", "middleButton"] => hub => Switch(hub.IsDown(MouseButton.Middle)),
        ["<Mouse>", "rightButton"] => hub => Switch(hub.IsDown(MouseButton.Right)),
        ["<Mouse>", "scroll"] => hub => new Vector3(0, hub.WheelDelta, 0),
        ["<Mouse>" or "<Touchscreen>", "position"] => hub => new Vector3(hub.PointerPosition, 0),
        ["<Mouse>" or "<Touchscreen>", "delta"] => hub => new Vector3(hub.PointerDelta, 0),
        ["<Accelerometer>", "acceleration"] => hub => hub.Acceleration,
        _ => throw new ArgumentException($"There is no control '{path}'.", nameof(path)),
    };

    private static Vector3 Switch(bool isOn) => isOn ? Vector3.UnitX : Vector3.Zero;
}
