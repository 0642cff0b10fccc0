/*
 * Initialises the shared game catalogs as one step of the startup.
 */
using Client.Data.Catalogs;

namespace Client.Startup.Steps;

public sealed class GameCatalogsInitStep(int number) : InstantStep(number)
{
    protected override void Run() => GameCatalogs.Instance.Init();
}
