using Orvane.Configs;

namespace Orvane.Utils;

/// <summary>Diagnostic lines, which only a test build writes.</summary>
public static class TestBuildLog
{
    public static void Info(FormattableString message)
    {
        if (GameSettings.Instance.IsTest)
            Log.Info(FormattableString.Invariant(message));
    }
}
