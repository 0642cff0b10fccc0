/*
 * Loads the game's own sheets with one of them replaced or left out, and checks what the catalogs
 * hold and which errors they log. Loading has two stages that fail differently: a sheet that
 * cannot be parsed is lost whole, while a bad reference between catalogs stops the linking at its
 * row. In both cases the rest must stay usable, which the tests confirm by reading other catalogs
 * or earlier rows.
 */
using Client.Data.Catalogs;
using Client.Gameplay.Car;
using Client.Orvane.CatalogStorage;
using Client.Utils.References;
using Content;
using Content.Catalogs;

namespace Tests.Data;

public sealed class CatalogTests : IDisposable
{
    private readonly TestApp _app = new();

    private static GameCatalogs Catalogs => GameCatalogs.Instance;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Rows_keep_their_order_and_the_first_of_an_id_wins()
    {
        // The header's case differs from the other sheets' and one column is unknown; neither is
        // an error. The second row with id 3 says false, so Popular staying true shows that the
        // first row was kept, and the absent Recommended column reads as false.
        Load("SoftPacks", "Popular,id,unknown\nTRUE,3,x\nfalse,1,x\nfalse,3,x\nfalse,2,x\nfalse,4,x\nfalse,5,x");

        Assert.Equal([3, 1, 2, 4, 5], Catalogs.SoftPacks.Items.Keys);
        Assert.Equal((true, false), (Catalogs.SoftPacks.Items[3].Popular, Catalogs.SoftPacks.Items[3].Recommended));
        Assert.Equal(["[CatalogsParser::CsvToDictionary] Sheet 'SoftPacks' already contains id '3'"], _app.Log.TakeErrors());
    }

    /// <summary>
    /// Names are matched whatever their case, and a list with commas combines its members into one
    /// value.
    /// </summary>
    [Theory]
    [InlineData("2", CarType.Bot)]
    [InlineData("preview", CarType.Preview)]
    [InlineData("Player, Bot", CarType.PlayerAndBot)]
    public void Members_are_read_by_number_or_name(string cell, CarType expected) =>
        Assert.Equal(expected, new CatalogRow([new("kind", cell)]).Member<CarType>("kind"));

    /// <summary>
    /// The faults in turn: a fraction for a whole number, an empty cell, an unknown name, a row
    /// that is too short, a number for a truth value, a decimal comma, and a setting given twice.
    /// </summary>
    [Theory]
    [InlineData("Daily", "id,items_count\n1,2.0")]
    [InlineData("Daily", "id,items_count\n1,")]
    [InlineData("Daily", "id,item_type\n1,Gems")]
    [InlineData("Daily", "id,item_type\n1\n2,Car")]
    [InlineData("SoftPacks", "id,popular\n1,1")]
    [InlineData("BotsParameters", "id,multiplier\n1,\"0,9\"")]
    [InlineData("Settings", "id,key,value\n1,default_car_id,1\n2,default_car_id,2")]
    public void A_faulty_sheet_fails_whole_and_the_others_load(string sheet, string text)
    {
        Load(sheet, text);

        // Only the first error is compared, since other catalogs that refer to the lost one may
        // log their own.
        Assert.StartsWith($"[GameCatalogs::Init] Catalog 'Client.Data.Catalogs.{sheet}Data' parse error: ", _app.Log.TakeErrors()[0]);
        Assert.True(Catalogs.IsInited);
        // Upgrades are reached through a link from another catalog, so this shows that linking
        // still ran.
        Assert.Equal([1, 2, 3, 4, 5], Catalogs.CarsShop.Items[2].Car.Upgrades.Keys);
    }

    [Fact]
    public void A_missing_sheet_leaves_its_catalog_empty()
    {
        Load("Maps", null);

        Assert.Empty(Catalogs.Maps.Items);
        Assert.Equal(["[CatalogTable::GetSheetData] Sheet with name 'Maps' not found!"], _app.Log.TakeErrors());
    }

    [Fact]
    public void A_broken_link_ends_the_linking_of_its_catalog_at_that_row()
    {
        Load("CarsShop", "id,car_id,reward_id\n1,2,2\n2,99,2\n3,3,3");

        Assert.Contains("CarsShopData' init error", Assert.Single(_app.Log.TakeErrors()));
        // Row 1 was linked before the failure. Row 3 names a car that exists but comes after the
        // broken row, so its car stays null too; the rows themselves remain.
        Assert.Equal([2, null, null], Catalogs.CarsShop.Items.Values.Select(offer => offer.Car?.Id));
    }

    /// <summary>Loads the game's own sheets, with one replaced or left out.</summary>
    private static void Load(string name, string? text)
    {
        // The replacement goes to the end of the table, so sheets are found by name and not by
        // position.
        var sheets = Sheets.All().Where(sheet => sheet.Name != name);
        var table = new CatalogTable(text is null ? sheets : sheets.Append(new CatalogSheet(name, text)));
        Assets.Register(() => new CatalogReferences { GooglePlay = table });
        Catalogs.Init();
    }
}
