using Engine.Input;

namespace Orvane.Utils;

/// <summary>Relays the application's going to the background (true) and coming back, for as long as it runs.</summary>
public sealed class PauseProxy() : StateProxy<PauseProxy>(InputKind.Pause)
{
    public static event Action<bool>? Paused
    {
        add => Listeners += value;
        remove => Listeners -= value;
    }
}
