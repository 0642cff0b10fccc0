namespace Orvane.Utils;

/// <summary>Diagnostic lines, which only a test build writes.</summary>
public static class TestBuildLog
{
    public static void Info(ref TestBuildMessage message)
    {
        if (message.IsWritten)
            Log.Info(message.ToStringAndClear());
    }
}
