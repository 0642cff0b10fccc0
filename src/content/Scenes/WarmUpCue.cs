namespace Content.Scenes;

/// <summary>Lets the rest of the warm-up begin once the lobby is on the screen: at its second frame, after the first was shown.</summary>
internal sealed class WarmUpCue : SceneComponent
{
    private bool _isShown;

    protected override void OnFrame()
    {
        if (_isShown)
        {
            WarmUp.Continue();
            IsEnabled = false;
        }

        _isShown = true;
    }
}
