/*
 * Asks a Java consent class whether privacy options are required, and has it show them. Both calls
 * go through the class of one object, which State requests once, when it is constructed.
 */
using Engine.Platform.Services;

namespace Packages.Orvane_Android.Runtime;

/// <summary>The plug-in's consent service.</summary>
public static class Ump
{
    private static IAndroidObject Class => App.Shared<State>().UmpJavaObject.Class;

    public static bool IsPrivacyOptionsRequired() => Class.Ask<bool>("isPrivacyOptionsRequired");

    public static void ShowPrivacyOptions() => Class.Invoke("showPrivacyOptions");

    private sealed class State
    {
        public IAndroidObject UmpJavaObject { get; } = App.Current.Services.Android.Require("com.orvane.ump.Ump");
    }
}
