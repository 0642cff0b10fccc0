/*
 * Initialises the shared advertising viewer as one step of the startup.
 */
using Client.Orvane.Advertising;

namespace Client.Startup.Steps;

public sealed class AdvertisingInitStep(int number) : InstantStep(number)
{
    protected override void Run() => AdvertisingViewer.Instance.Init();
}
