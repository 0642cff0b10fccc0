using Client.UI;
using Content.Theme;

namespace Content.Scenes;

/// <summary>
/// Once the lobby is on the screen, at its second frame after the first was shown: lets the rest of the warm-up begin. Once the
/// loading screen that may have brought the lobby is gone too, has its posters painted for the load that leaves the lobby.
/// </summary>
internal sealed class WarmUpCue : SceneComponent
{
    private bool _isShown;

    protected override void OnFrame()
    {
        if (!_isShown)
        {
            _isShown = true;
            return;
        }

        WarmUp.Continue();

        // While the loading screen still shows one of the posters, its showing would let the set go at once.
        if (GlobalSceneLoading.Instance.IsPresent() && GlobalSceneLoading.Instance.IsLoading)
            return;

        Splash.PaintAhead();
        IsEnabled = false;
    }
}
