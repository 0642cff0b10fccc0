using Engine.Interface;
using Orvane.Extensions;

namespace Client.UI;

/// <summary>Shows a random one of its pictures each time it appears.</summary>
/// <param name="fitter">The rectangle that takes the picture's proportions.</param>
public sealed class SplashScreenView(Picture image, LayoutRect fitter, params SplashScreenData[] items) : SceneComponent
{
    private readonly Picture _image = image;
    private readonly LayoutRect _fitter = fitter;
    private readonly SplashScreenData[] _items = items;

    protected override void OnEnabled()
    {
        if (_items.Length == 0)
        {
            Log.Error("[SplashScreenView::OnEnable] Splash screens not found, can't show splash screen");
            return;
        }

        var item = _items.GetRandomElement();
        _image.Sprite = item.Sprite;
        _fitter.CoverRatio = item.AspectRatio;
    }
}
