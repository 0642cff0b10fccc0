/*
 * Answers ad mediation calls with log lines only. Initialize raises its event before it returns
 * and then drops the listeners, so they must subscribe first and hear it once.
 */
using Engine.Platform.Services;

namespace Desktop.Services;

internal sealed class LoggedMediation : IAdMediation
{
    public event Action? Initialized;

    public MediationVerbosity Verbosity { get; set; }

    public void Initialize(string applicationKey, int adTypes)
    {
        Log.Info($"[Mediation] Initialised with ad types {adTypes}, log level {Verbosity}");
        Initialized?.Invoke();

        // The stand-in may outlive the run whose listeners these are.
        Initialized = null;
    }

    public void SendAttributionEvent(string name) => Log.Info($"[Mediation] Attribution event '{name}'");
}
