using Client.Utils.Helpers;
using Client.Utils.Singletons;

namespace Client.UI;

/// <summary>The loading screen. It runs the load itself, so it must be on an object that outlives scenes.</summary>
public sealed class GlobalSceneLoading(SceneObject container) : SingletonComponent<GlobalSceneLoading>
{
    private readonly SceneObject _container = container;

    /// <summary>From the start of a load until the fade that ends it has finished.</summary>
    public bool IsLoading { get; private set; }

    public void LoadScene(string sceneName, float waitSeconds) => StartRoutine(LoadSceneAsync(sceneName, waitSeconds));

    protected override void OnStart() => _container.IsActive = IsLoading;

    private IEnumerator LoadSceneAsync(string sceneName, float waitSeconds)
    {
        Log.Info($"[GlobalSceneLoading::LoadSceneAsync] Load scene '{sceneName}'");
        if (IsLoading)
        {
            Log.Error("[GlobalSceneLoading::LoadSceneAsync] Prevented multiple scene loading");
            yield break;
        }

        IsLoading = true;
        _container.IsActive = true;
        if (SceneHelper.LoadSceneAsync(sceneName, SceneLoadMode.Single) is not { } load)
        {
            // Nothing will replace the scene on show, so nothing is to be faded over.
            _container.IsActive = IsLoading = false;
            yield break;
        }

        yield return load;
        if (waitSeconds > 0)
            yield return Wait.RealSeconds(waitSeconds);

        GlobalFader.Instance.Fade(0, faded: () => _container.IsActive = false, ended: () => IsLoading = false);
    }
}
