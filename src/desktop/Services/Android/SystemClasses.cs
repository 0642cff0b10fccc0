/*
 * Builds the system classes behind two tasks: listing installed applications and sharing through a
 * chooser. Calls on an Intent are recorded rather than acted on, and startActivity logs the text
 * they add up to. That text is put together through toString, which Print invokes on nested
 * Android objects.
 */
using Engine.Platform.Services;
using Orvane.Utils;

namespace Desktop.Services.Android;

/// <summary>The little of Android itself that the game uses: the installed applications and the share sheet.</summary>
internal static class SystemClasses
{
    private const int WithMetaData = 128;

    public static StandInObject[] All(Func<StandInSettings> readSettings) =>
    [
        new StandInObject(IAndroidBridge.PlayerClass).WithField("currentActivity", Activity(readSettings)),
        new StandInObject("android.content.pm.PackageManager").WithField("GET_META_DATA", WithMetaData),
        new StandInObject("java.io.File")
            .WithInstances((file, arguments) => file.Answering("getName", _ => Path.GetFileName((string?)arguments[0]))),
        new StandInObject("androidx.core.content.FileProvider").Answering("getUriForFile", arguments =>
            Printable("android.net.Uri", $"content://{arguments[1]}/{((IAndroidObject)arguments[2]!).Invoke("getName")}")),
        new StandInObject("android.content.Intent")
            .WithField("ACTION_SEND", "android.intent.action.SEND")
            .WithField("EXTRA_TEXT", "android.intent.extra.TEXT")
            .WithField("EXTRA_STREAM", "android.intent.extra.STREAM")
            .Answering("createChooser", arguments => Printable("android.content.Intent", $"'{arguments[1]}': {Print(arguments[0])}"))
            .WithInstances((intent, _) => RecordCalls(intent, "setAction", "putExtra", "setType", "addFlags")),
    ];

    /// <summary>
    /// Each getInstalledApplications call reads the settings anew, while the list it returns keeps
    /// the packages it was given.
    /// </summary>
    private static StandInObject Activity(Func<StandInSettings> readSettings) => new StandInObject("android.app.Activity")
        .Answering("getPackageName", _ => ApplicationsData.PackageNames[ApplicationsData.OwnGameId])
        .Answering("getPackageManager", _ => new StandInObject("android.content.pm.PackageManager")
            .Answering("getInstalledApplications", _ => Applications(readSettings().InstalledPackages)))
        .Doing("startActivity", arguments => Log.Info($"[ShareSheet] {Print(arguments[0])}"));

    /// <summary>
    /// The index must arrive as a boxed int, since the cast unboxes it; one out of range throws
    /// from the package list.
    /// </summary>
    private static StandInObject Applications(IReadOnlyList<string> packages) => new StandInObject("java.util.List")
        .Answering("size", _ => packages.Count)
        .Answering("get", arguments =>
            new StandInObject("android.content.pm.ApplicationInfo").WithField("packageName", packages[(int)arguments[0]!]));

    /// <summary>The object then prints as the calls that were made on it.</summary>
    private static void RecordCalls(StandInObject target, params string[] methods)
    {
        // One list for each target, shared by its closures, so two intents do not mix their calls.
        var calls = new List<string>();
        // Joined when asked, so later calls are included: setAction(X) and then
        // setType(text/plain) print as "setAction(X) setType(text/plain)".
        target.Answering("toString", _ => string.Join(' ', calls));
        foreach (var method in methods)
            target.Doing(method, arguments => calls.Add($"{method}({string.Join(", ", arguments.Select(Print))})"));
    }

    private static StandInObject Printable(string className, string text) => new StandInObject(className).Answering("toString", _ => text);

    /// <summary>
    /// Plain values pass through unchanged. An Android object must have a toString member, or
    /// Invoke throws MissingMethodException; a new class that can end up in an intent's arguments
    /// therefore needs one.
    /// </summary>
    private static object? Print(object? value) => value is IAndroidObject android ? android.Invoke("toString") : value;
}
