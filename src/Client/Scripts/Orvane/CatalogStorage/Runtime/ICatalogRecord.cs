namespace Client.Orvane.CatalogStorage;

/// <summary>A record that fills itself from a row, which keeps reflection out of start-up.</summary>
public interface ICatalogRecord
{
    void Read(CatalogRow row);
}
