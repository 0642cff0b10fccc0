using Orvane.Configs;

namespace Client.Startup.Steps;

/// <summary>Loads the build settings ahead of their first use.</summary>
public sealed class WebGLInitStep(int number) : InstantStep(number)
{
    protected override void Run() => _ = GameSettings.Instance;
}
