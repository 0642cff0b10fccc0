using Ventrix.News;

namespace Orvane.Sync;

/// <summary>The news settings: the built-in ones until the backend's have arrived.</summary>
public sealed class SettingsStorage
{
    public NewsSettings Values { get; private set; } = new() { NewsShowEnter = 2, ShortName = ExternalHelper.DefaultShortName };

    public void Init(NewsSettings settings) => Values = settings;
}
