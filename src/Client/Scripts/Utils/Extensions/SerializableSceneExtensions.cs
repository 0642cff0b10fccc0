/*
 * Loads a scene by its reference's name, through GlobalSceneLoading when a splash is wanted and
 * through SceneHelper otherwise.
 */
using Client.UI;
using Client.Utils.Helpers;

namespace Client.Utils.Extensions;

public static class SerializableSceneExtensions
{
    public static void LoadSceneWithSplash(this SceneReference scene, float waitSeconds) =>
        GlobalSceneLoading.Instance.LoadScene(scene.Name, waitSeconds);

    public static void LoadScene(this SceneReference scene, SceneLoadMode mode) => SceneHelper.LoadScene(scene.Name, mode);

    /// <summary>
    /// The result can be null, so callers must check before using it.
    /// </summary>
    public static SceneLoad? LoadSceneAsync(this SceneReference scene, SceneLoadMode mode) => SceneHelper.LoadSceneAsync(scene.Name, mode);
}
