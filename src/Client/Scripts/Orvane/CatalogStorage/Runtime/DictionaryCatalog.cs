namespace Client.Orvane.CatalogStorage;

/// <summary>A sheet of rows.</summary>
public class DictionaryCatalog<T>(string sheetName) : BaseCatalog(sheetName)
    where T : Item, new()
{
    /// <summary>By id, in the sheet's order. Throws until the sheet has been parsed.</summary>
    public IReadOnlyDictionary<int, T> Items { get => field ?? throw NotLoaded(); private set; }

    public override void Parse(CatalogTable? table) => Items = CatalogsParser.CsvToDictionary<T>(table, SheetName);

    public override void Init()
    {
        foreach (var item in Items.Values)
            item.Init();
    }
}
