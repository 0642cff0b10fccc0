/*
 * Answers an App's questions about its machine with values that a test can set, and keeps opened
 * links and copied text in memory for checking.
 */
using Engine.Platform;

namespace Harness;

public sealed class TestDevice : IDevice
{
    public string Id { get; set; } = "test-device";

    public string Language { get; set; } = "English";

    public string AppVersion { get; set; } = "1.0.0";

    public string OperatingSystem { get; set; } = "Test OS";

    public string DataFolder { get; set; } = Path.GetTempPath();

    public string CacheFolder { get; set; } = Path.GetTempPath();

    public bool IsMobile { get; set; }

    public bool HasAccelerometer { get; set; }

    /// <summary>
    /// TestGame ORs its build setting into this, so a true set beforehand stays true.
    /// </summary>
    public bool IsDevelopment { get; set; }

    public List<string> OpenedLinks { get; } = [];

    /// <summary>
    /// Null until the first copy; each later one replaces it.
    /// </summary>
    public string? Clipboard { get; private set; }

    public void OpenLink(string link) => OpenedLinks.Add(link);

    public void CopyToClipboard(string text) => Clipboard = text;
}
