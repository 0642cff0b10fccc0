/*
 * Passes both privacy calls straight to the consent service and keeps no state of its own.
 */
using Packages.Orvane_Android.Runtime;

namespace Client.Utils.Helpers;

/// <summary>The consent service's privacy options.</summary>
public static class GdprHelper
{
    public static bool IsPrivacyOptionsRequired() => Ump.IsPrivacyOptionsRequired();

    public static void ShowPrivacyOptions() => Ump.ShowPrivacyOptions();
}
