using Engine.Input;

namespace Orvane.Utils;

/// <summary>Relays the application's focus for as long as it runs.</summary>
public sealed class FocusProxy() : StateProxy<FocusProxy>(InputKind.Focus)
{
    public static event Action<bool>? FocusChanged
    {
        add => Listeners += value;
        remove => Listeners -= value;
    }
}
