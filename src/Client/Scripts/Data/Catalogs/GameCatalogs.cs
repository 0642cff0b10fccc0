/*
 * Gathers the catalogs in one singleton, each made with the name of its sheet and filled only when
 * Init runs. Init takes the table for the current store and makes two passes over the catalogs,
 * parsing first and linking second. Rows such as CarItem reach back through GameCatalogs.Instance
 * while linking, so Init has to finish before game code reads them.
 */
using Client.Orvane.CatalogStorage;
using Client.Utils.References;
using Orvane.Configs;
using Orvane.DesignPatterns.Singletons;

namespace Client.Data.Catalogs;

/// <summary>The game's tuning and economy, read from the storefront's sheets.</summary>
public sealed class GameCatalogs : Singleton<GameCatalogs>
{
    public SettingsData Settings { get; } = new("Settings");

    public HudSettingsData HudSettings { get; } = new("HudSettings");

    public CarSettingsData CarSettings { get; } = new("CarSettings");

    public CarAISettingsData CarAISettings { get; } = new("CarAISettings");

    public InputSettingsData InputSettings { get; } = new("InputSettings");

    public RewardsData Rewards { get; } = new("Rewards");

    public DailyData Daily { get; } = new("Daily");

    public FortuneWheelData FortuneWheel { get; } = new("FortuneWheel");

    public SoftPacksShopData SoftPacksShop { get; } = new("SoftPacksShop");

    public SoftPacksData SoftPacks { get; } = new("SoftPacks");

    public MapsData Maps { get; } = new("Maps");

    public CarsShopData CarsShop { get; } = new("CarsShop");

    public CarsData Cars { get; } = new("Cars");

    public CarsViewsData CarsViews { get; } = new("CarsViews");

    public CarsSoundsData CarsSounds { get; } = new("CarsSounds");

    public CarsParametersData CarsParameters { get; } = new("CarsParameters");

    public CarsUpgradesData CarsUpgrades { get; } = new("CarsUpgrades");

    public BotsParametersData BotsParameters { get; } = new("BotsParameters");

    /// <summary>
    /// Tells that Init has run to its end, not that every catalog loaded: failures caught in
    /// TryEach do not hold it back. The sandbox reads it to skip its own start-up.
    /// </summary>
    public bool IsInited { get; private set; }

    /// <summary>Parses every sheet, then links the rows. A catalog that fails is logged and the others go on.</summary>
    public void Init()
    {
        // This stands outside TryEach, so an exception here reaches the caller and IsInited stays
        // false.
        var table = CatalogReferences.Instance.GetTable(GameSettings.Instance.Store);
        // A new catalog needs an entry here besides its property, or it is never parsed.
        BaseCatalog[] catalogs =
        [
            Settings, HudSettings, CarSettings, CarAISettings, InputSettings, Rewards, Daily, FortuneWheel, SoftPacksShop,
            SoftPacks, Maps, CarsShop, Cars, CarsViews, CarsSounds, CarsParameters, CarsUpgrades, BotsParameters,
        ];
        TryEach(catalogs, "parse", catalog => catalog.Parse(table));
        // A separate pass, because links cross catalogs: Cars stands before CarsViews in the
        // array, yet its rows look up views that must already be parsed.
        TryEach(catalogs, "init", catalog => catalog.Init());
        IsInited = true;
    }

    /// <summary>
    /// The work argument only names the pass in the log. A catalog that failed to parse is still
    /// given its init call.
    /// </summary>
    private static void TryEach(BaseCatalog[] catalogs, string work, Action<BaseCatalog> act)
    {
        foreach (var catalog in catalogs)
        {
            try
            {
                act(catalog);
            }
            catch (Exception exception)
            {
                Log.Error($"[GameCatalogs::Init] Catalog '{catalog.GetType().FullName}' {work} error: {exception.Message}");
            }
        }
    }
}
