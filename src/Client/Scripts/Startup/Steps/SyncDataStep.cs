using Client.Orvane;
using Orvane.Configs;
using Ventrix.Core;

namespace Client.Startup.Steps;

/// <summary>Starts the background sync, which the web portal goes without.</summary>
public sealed class SyncDataStep(int number) : InstantStep(number)
{
    protected override void Run()
    {
        if (GameSettings.Instance.Store != Store.FimboTry)
            EntryPoint.SyncData.Load();
    }
}
