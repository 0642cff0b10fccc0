namespace Ventrix.Core;

/// <summary>The backend's routes, spelled as it spells them. None starts with a slash.</summary>
public static class RoutePath
{
    public const string PREFIX = "api/";
    public const string Time = PREFIX + "Time";
    public const string TimeDB = PREFIX + "Time/DB";
    public const string CatalogsDictonary = PREFIX + "Catalogs/Dictonary";
    public const string CatalogsDictonaryZip = PREFIX + "Catalogs/Dictonary/Zip";
    public const string CatalogsDictonaryZipHash = PREFIX + "Catalogs/Dictonary/Zip/Hash";

    public static class News
    {
        public const string Info = PREFIX + "News/Get/Alone";
        public const string InfoAll = PREFIX + "News/Get/All";
    }

    public static class Game
    {
        public const string ShortInfo = PREFIX + "Game/Get/ShortInfo";
        public const string Info = PREFIX + "Game/Get/Info";
        public const string Enter = PREFIX + "Game/Enter";
        public const string UserGames = PREFIX + "Game/Get/User";
        public const string Settings = PREFIX + "Game/Get/Setting";
        public const string BaseInfo = PREFIX + "Game/Get/BaseInfo";
    }
}
