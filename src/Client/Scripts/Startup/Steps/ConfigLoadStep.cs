using Client.Orvane;

namespace Client.Startup.Steps;

/// <summary>Starts the download of the remote configuration, which nothing here waits for.</summary>
public sealed class ConfigLoadStep(int number) : InstantStep(number)
{
    protected override void Run() => EntryPoint.Config.Load();
}
