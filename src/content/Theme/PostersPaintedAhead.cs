using Engine.Interface;

namespace Content.Theme;

/// <summary>
/// On a poster, after the view that picks it: as its screen appears, which is also as a load is asked for, the picked poster is
/// painted on a worker, so that the frame that draws the screen after the scene's building has waited for nothing. A painting
/// of it already begun is kept, and those of the posters not picked are let go.
/// </summary>
internal sealed class PostersPaintedAhead(Picture poster) : SceneComponent
{
    private readonly Picture _poster = poster;

    protected override void OnEnabled() => Splash.PaintAhead(_poster.Sprite);
}
