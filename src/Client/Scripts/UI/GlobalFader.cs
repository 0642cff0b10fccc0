using Client.Utils.Singletons;
using Engine.Interface;
using Engine.Tweening;

namespace Client.UI;

/// <summary>Covers the whole screen and uncovers it again, taking all pointer input meanwhile.</summary>
/// <param name="fadeSeconds">For each half of a fade.</param>
public sealed class GlobalFader(Picture imageFader, float fadeSeconds) : SingletonComponent<GlobalFader>
{
    private readonly Picture _imageFader = imageFader;
    private readonly float _fadeSeconds = fadeSeconds;

    public void Fade(float waitSeconds, Action? faded = null, Action? ended = null)
    {
        _imageFader.CatchesPointer = true;
        Tween.Sequence(this)
            .Add(_imageFader.FadeTo(1, _fadeSeconds).Eased(Ease.InQuad))
            .Call(faded)
            .Delay(waitSeconds)
            .Add(_imageFader.FadeTo(0, _fadeSeconds).Eased(Ease.OutQuad))
            .Call(() => _imageFader.CatchesPointer = false)
            .Call(ended)
            .OnRealTime();
    }

    protected override void OnStart() => _imageFader.CatchesPointer = false;
}
