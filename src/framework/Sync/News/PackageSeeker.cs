using Orvane.Utils;

namespace Orvane.Sync.News;

/// <summary>Watches for one game's installation, looking whenever the player comes back to the application or to the lobby.</summary>
public sealed class PackageSeeker
{
    private int _gameId;

    public event Action? PackageInstalled;

    public bool IsSeek { get; private set; }

    public void StartSeek(int gameId, Action installed)
    {
        IsSeek = true;
        _gameId = gameId;
        FocusProxy.FocusChanged += ValidateCurrentSeek;
        PackageInstalled += installed;
    }

    public void SeekLoadScenes() => App.Current.Stage.SceneLoaded += OnSceneLoaded;

    public void ValidateCurrentSeek(bool hasFocus)
    {
        if (!hasFocus || !IsSeek || !PackageChecker.IsPackageInstalled(_gameId, false))
            return;

        var installed = PackageInstalled;
        (IsSeek, PackageInstalled) = (false, null);
        FocusProxy.FocusChanged -= ValidateCurrentSeek;
        installed?.Invoke();
    }

    private void OnSceneLoaded(Scene scene)
    {
        // The lobby opens its own window as it starts, later in this frame. A reward shown before that would end up beneath it.
        if (IsSeek && ExternalHelper.IsSeekScene(scene.Name))
            ExternalHelper.EntryPoint.Ticker.StartRoutine(ValidateNextFrame());
    }

    private IEnumerator ValidateNextFrame()
    {
        yield return null;
        ValidateCurrentSeek(hasFocus: true);
    }
}
