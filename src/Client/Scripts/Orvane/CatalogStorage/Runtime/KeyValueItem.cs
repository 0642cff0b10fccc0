/*
 * Carries a key and its value as unconverted text, which CatalogsParser.CsvToObject gathers into
 * one record's cells.
 */
namespace Client.Orvane.CatalogStorage;

/// <summary>One setting of a settings sheet.</summary>
public sealed class KeyValueItem : Item
{
    public string Key { get; set; } = "";

    public string Value { get; set; } = "";

    public override void Read(CatalogRow row)
    {
        base.Read(row);
        Key = row.Text("key");
        Value = row.Text("value");
    }
}
