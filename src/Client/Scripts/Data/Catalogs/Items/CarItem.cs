/*
 * Turns a row of the cars sheet into a car linked to its views, sounds, parameters and upgrades.
 * Read stores only the ids; Init follows them through GameCatalogs once the sheets are parsed, and
 * until then the linked properties are null.
 */
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Items;

/// <summary>A car. Its id also picks its template and icon.</summary>
public sealed class CarItem : Item
{
    /// <summary>1 to 5.</summary>
    public int Rarity { get; set; }

    public int ViewsId { get; set; }

    public int SoundsId { get; set; }

    public int ParametersId { get; set; }

    public CarViewsItem Views { get; private set; } = null!;

    public CarSoundsItem Sounds { get; private set; } = null!;

    public CarParametersItem Parameters { get; private set; } = null!;

    /// <summary>By level.</summary>
    public IReadOnlyDictionary<int, CarUpgradesItem> Upgrades { get; private set; } = null!;

    public override void Read(CatalogRow row)
    {
        base.Read(row);
        Rarity = row.Int("rarity");
        ViewsId = row.Int("views_id");
        SoundsId = row.Int("sounds_id");
        ParametersId = row.Int("parameters_id");
    }

    public override void Init()
    {
        var catalogs = GameCatalogs.Instance;
        Views = catalogs.CarsViews.Items[ViewsId];
        Sounds = catalogs.CarsSounds.Items[SoundsId];
        Parameters = catalogs.CarsParameters.Items[ParametersId];
        // For car 3, rows of car 3 at levels 1 and 2 and one of car 4 give the keys 1 and 2. No
        // rows give an empty dictionary, while two rows of one car with the same level make
        // ToDictionary throw.
        Upgrades = catalogs.CarsUpgrades.Items.Values.Where(row => row.CarId == Id).ToDictionary(row => row.Level);
    }
}
