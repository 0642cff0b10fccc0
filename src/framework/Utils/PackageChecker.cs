using Engine.Platform.Services;

namespace Orvane.Utils;

/// <summary>Tells which of the maker's games, by their backend ids, are on the device.</summary>
public static class PackageChecker
{
    public static bool IsSupportPackage(int gameId) => ApplicationsData.PackageNames.ContainsKey(gameId);

    /// <summary>Asks the device anew each time, so an installation that has just finished is seen.</summary>
    public static bool IsPackageInstalled(int gameId, bool force) =>
        force || (ApplicationsData.PackageNames.TryGetValue(gameId, out var packageName) && IsInstalled(packageName));

    private static bool IsInstalled(string packageName)
    {
        var android = App.Current.Services.Android;
        var manager = android.CurrentActivity().Ask<IAndroidObject>("getPackageManager");
        var flags = android.Class("android.content.pm.PackageManager").Field<int>("GET_META_DATA");
        var applications = manager.Ask<IAndroidObject>("getInstalledApplications", flags);
        return Enumerable.Range(0, applications.Ask<int>("size"))
            .Any(index => applications.Ask<IAndroidObject>("get", index).Field<string>("packageName") == packageName);
    }
}
