/*
 * Describes one track by its name key and bot limits, read from a catalog row.
 */
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Items;

/// <summary>A track. Its id also picks its scene and icon.</summary>
public sealed class MapItem : Item
{
    public string NameLocalizationKey { get; set; } = "";

    /// <summary>
    /// Both limits are text and need parsing before they are compared: as text, "10" sorts before
    /// "9".
    /// </summary>
    public string MinBotCount { get; set; } = "";

    public string MaxBotCount { get; set; } = "";

    public override void Read(CatalogRow row)
    {
        base.Read(row);
        NameLocalizationKey = row.Text("name_localization_key");
        MinBotCount = row.Text("min_bot_count");
        MaxBotCount = row.Text("max_bot_count");
    }
}
