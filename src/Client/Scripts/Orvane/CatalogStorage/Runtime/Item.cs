namespace Client.Orvane.CatalogStorage;

/// <summary>A row of a catalog.</summary>
public abstract class Item : ICatalogRecord
{
    public int Id { get; set; }

    public virtual void Read(CatalogRow row) => Id = row.Int("id");

    /// <summary>Links the row to those that it names, once every catalog has been parsed.</summary>
    public virtual void Init() { }
}
