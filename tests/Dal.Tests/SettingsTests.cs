/*
 * Checks what the static Settings do with missing and blank values. The constructor clears them
 * and registers the test itself as logger, so _lines gathers each message behind its level.
 */
using Dal;
using Dal.Core;

namespace Tests;

public sealed class SettingsTests : ILogger, IDisposable
{
    private readonly List<string> _lines = [];

    public SettingsTests()
    {
        Settings.Reset();
        Settings.SetCustomLogger(this);
    }

    [Fact]
    public void Unset_values_fail_but_the_news_kit_reads_as_zero()
    {
        Func<object>[] reads =
            [() => Settings.DeviceId, () => Settings.WebHost, () => Settings.MyStore, () => Settings.MyLanguage, () => Settings.MyGameType];
        // Runs the reads in order, which fixes the order of the lines below; only DeviceId and
        // WebHost log before they throw.
        Assert.All(reads, read => Assert.Throws<NullReferenceException>(read));
        Assert.Equal(0, Settings.NewsKit);
        Assert.Equal(["error: No DeviceId in DAL", "info: WebHost in DAL is NULL or Empty", "error: Not exists newsKit"], _lines);
    }

    [Fact]
    public void A_blank_value_is_refused_and_the_old_one_stays()
    {
        (Settings.WebHost, Settings.DeviceId) = ("https://host/", "phone");

        // The setter must throw before it stores anything, or the old value would be lost.
        Assert.Throws<NullReferenceException>(() => Settings.WebHost = "  ");
        Assert.Throws<NullReferenceException>(() => Settings.DeviceId = "");

        Assert.Equal(("https://host/", "phone"), (Settings.WebHost, Settings.DeviceId));
    }

    public void Dispose() => Settings.Reset();

    void ILogger.Error(string message) => _lines.Add("error: " + message);

    void ILogger.Info(string message) => _lines.Add("info: " + message);
}
