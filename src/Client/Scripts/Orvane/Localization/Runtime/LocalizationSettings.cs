using Client.Utils.Attributes;
using Client.Utils.Singletons;

namespace Client.Orvane.Localization;

[Asset("Assets/Resources/LocalizationSettings.asset")]
public sealed class LocalizationSettings : SingletonAsset<LocalizationSettings>
{
    /// <summary>The language before any is chosen, and the fallback of every lookup.</summary>
    public string DefaultLanguage { get; init; } = "English";

    /// <summary>What the language screen offers.</summary>
    public IReadOnlyList<string> EnabledLanguages { get; init; } = [];

    /// <summary>The table as CSV: a header of an empty cell and the language names, then a line for each key.</summary>
    public string Asset { get; init; } = "";

    // For the authors' tools: the spreadsheet and sheet that the table is exported from, and the folder it is written to.
    public string TableId { get; init; } = "";

    public string SheetId { get; init; } = "";

    public string AssetFolder { get; init; } = "";
}
