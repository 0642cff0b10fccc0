/*
 * Supplies the backend addresses, the minimum version and the link to the game's shop page.
 */
using Orvane.Configs;
using Orvane.Utils;
using Ventrix.Core;

namespace Client.Orvane;

/// <summary>The game's remote configuration. A new one holds the built-in values, which also stand for keys that a file lacks.</summary>
public sealed class ConfigData : ConfigWebDataBase
{
    /// <summary>
    /// Runs before deserialization fills in the file's values, so these remain only where the file
    /// has no such key.
    /// </summary>
    public ConfigData()
    {
        var host = GameSettings.Instance.Addresses.BackendHost;
        AspHost1 = $"https://{host}:7111/";
        AspHost2 = $"https://{host}:7121/";
        AspHost3 = $"https://{host}:7131/";
        AspHost4 = $"https://{host}:7141/";
        MinVersion = "0.0.1";
    }

    private static string ApplicationId => ApplicationsData.PackageNames[ApplicationsData.OwnGameId];

    /// <summary>
    /// Reads the link from the shared configuration, not from this instance. Without a valid one,
    /// the storefront decides, and those not listed give an empty string.
    /// </summary>
    public override string GetShopLink() => EntryPoint.Config.Data.ShopLink is var link && WebLink.IsValid(link)
        ? link
        : GameSettings.Instance.Store switch
        {
            Store.GooglePlay => "https://play.google.com/store/apps/details?id=" + ApplicationId,
            Store.XiaomiGetApps => "https://global.app.mi.com/details?lo=EN&la=en_US&id=" + ApplicationId,
            _ => "",
        };
}
