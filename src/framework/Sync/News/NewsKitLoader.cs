using Dal.Api;
using Orvane.DataHandlers;
using Orvane.DataHandlers.PersistentTypes;

namespace Orvane.Sync.News;

/// <summary>Gives the data-access library this device's news kit id. The backend is asked until it has given a positive one.</summary>
public sealed class NewsKitLoader
{
    private readonly PersistentLong _newsKir = new("newsKit", new PrefsHandler(), 0);

    /// <summary>Stays false when the call failed.</summary>
    public bool IsLoaded { get; private set; }

    public IEnumerator LoadingNewsKit()
    {
        if (_newsKir.Value <= 0)
        {
            var call = GameApi.EnterGame();
            yield return call.WaitUntilComplete();
            if (call.Result is not { } answer)
                yield break;

            _newsKir.Value = answer.Value;
        }

        Dal.Settings.NewsKit = _newsKir.Value;
        IsLoaded = true;
    }
}
