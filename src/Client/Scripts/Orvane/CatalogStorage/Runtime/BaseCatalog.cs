namespace Client.Orvane.CatalogStorage;

public abstract class BaseCatalog(string sheetName)
{
    public string SheetName { get; } = sheetName;

    /// <summary>Throws for a faulty sheet, or without a table, and then keeps what it held.</summary>
    public abstract void Parse(CatalogTable? table);

    public abstract void Init();

    protected InvalidOperationException NotLoaded() => new($"The catalog '{SheetName}' is not loaded.");
}
