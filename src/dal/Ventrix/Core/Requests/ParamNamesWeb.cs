namespace Ventrix.Core;

/// <summary>The names of the form fields.</summary>
public static class ParamNamesWeb
{
    public const string CapToken = "token";
    public const string CapNewsKit = "newsKit";
    public const string CapGame = "game";
    public const string CapStoreId = "store";
    public const string CapItemId = "itemId";
    public const string CapData = "data";
    public const string CapLang = "lang";

    public const string DeviceId = "uid";
    public const string GameIds = "games";
    public const string NewsId = "newsId";
    public const string NewsIds = "news";
    public const string CatalogName = "nameCatalog";
}
