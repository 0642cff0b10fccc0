namespace Engine.Platform.Services;

/// <summary>The ad-mediation SDK.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    MediationVerbosity Verbosity { get; set; }

    /// <param name="adTypes">A bit mask in the SDK's own terms.</param>
    void Initialize(string applicationKey, int adTypes);

    /// <summary>Sends a custom event, without parameters, to the SDK's attribution service.</summary>
    void SendAttributionEvent(string name);
}
