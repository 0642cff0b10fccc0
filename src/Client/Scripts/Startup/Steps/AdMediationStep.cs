/*
 * Starts ad mediation for the Google Play store and does nothing for others. The step ends without
 * waiting for the initialisation.
 */
using Engine.Platform.Services;
using Orvane.Configs;
using Ventrix.Core;

namespace Client.Startup.Steps;

public sealed class AdMediationStep(int number) : InstantStep(number)
{
    private const int AdTypeMask = 4;

    protected override void Run()
    {
        if (GameSettings.Instance.Store != Store.GooglePlay)
            return;

        var mediation = App.Current.Services.Mediation;
        // Subscribed before Initialize, so that even an immediate completion is logged.
        mediation.Initialized += () => Log.Info("[AdMediationStep::Act] Ad mediation is initialised");
        mediation.Verbosity = MediationVerbosity.Verbose;
        mediation.Initialize(GameSettings.Instance.AdMediationKey, AdTypeMask);
    }
}
