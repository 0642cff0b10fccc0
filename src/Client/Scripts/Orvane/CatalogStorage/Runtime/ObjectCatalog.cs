namespace Client.Orvane.CatalogStorage;

/// <summary>A sheet of keys and values that make up one record.</summary>
public class ObjectCatalog<T>(string sheetName) : BaseCatalog(sheetName)
    where T : class, ICatalogRecord, new()
{
    /// <summary>Throws until the sheet has been parsed.</summary>
    public T Items { get => field ?? throw NotLoaded(); private set; }

    public override void Parse(CatalogTable? table) => Items = CatalogsParser.CsvToObject<T>(table, SheetName);

    public override void Init() { }
}
