/*
 * Loads scenes by name, alone or beside those already open. Both public loads go through one
 * private method, which logs, tells the listeners, checks that the scene exists and only then
 * starts it.
 */
namespace Client.Utils.Helpers;

/// <summary>The one way to change scenes: every load is logged and announced first.</summary>
public static class SceneHelper
{
    /// <summary>
    /// Subscribers are kept in a shared object, not a static field, so they must unsubscribe to be
    /// released from it.
    /// </summary>
    public static event Action<string>? OnSceneLoading
    {
        add => App.Shared<Listeners>().SceneLoading += value;
        remove => App.Shared<Listeners>().SceneLoading -= value;
    }

    public static void LoadScene(string sceneName, SceneLoadMode mode) => Load(nameof(LoadScene), sceneName, mode);

    /// <returns>None when the game has no such scene.</returns>
    public static SceneLoad? LoadSceneAsync(string sceneName, SceneLoadMode mode) => Load(nameof(LoadSceneAsync), sceneName, mode);

    public static int GetActiveScene() => App.Current.Stage.Active.Handle;

    private static SceneLoad? Load(string operation, string sceneName, SceneLoadMode mode)
    {
        Log.Info($"[SceneHelper::{operation}] Load scene '{sceneName}', mode: '{mode}'");
        // Raised before the check below, so listeners also hear names that prove to be missing.
        App.Shared<Listeners>().SceneLoading?.Invoke(sceneName);
        if (App.Current.Stage.Has(sceneName))
            return App.Current.Stage.Load(sceneName, isAdditive: mode == SceneLoadMode.Additive);

        Log.Error($"[SceneHelper::{operation}] Scene '{sceneName}' not found!");
        return null;
    }

    private sealed class Listeners
    {
        public Action<string>? SceneLoading { get; set; }
    }
}
