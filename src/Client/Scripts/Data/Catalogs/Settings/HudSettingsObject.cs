/*
 * Holds two scale factors for the race display, read from one settings record.
 */
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Settings;

public sealed class HudSettingsObject : ICatalogRecord
{
    /// <summary>
    /// Stays 0 until Read has run, which would flatten anything multiplied by it.
    /// </summary>
    public float TachometerMultiplier { get; set; }

    /// <summary>Segments of the bar for each unit of nitro.</summary>
    public float NitroBarSpeedSegmentsProportion { get; set; }

    public void Read(CatalogRow row)
    {
        TachometerMultiplier = row.Float("tachometer_multiplier");
        NitroBarSpeedSegmentsProportion = row.Float("nitro_bar_speed_segments_proportion");
    }
}
