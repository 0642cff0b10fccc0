/*
 * Checks that posters painted before they are needed are used by the draw list and match what it
 * would paint itself. PaintAhead asks the shared PaintingsAhead for a set at the size Covering
 * will give a poster, and building a DrawList then takes the poster that is shown. Poster counts
 * its paintings in _paintings, and the totals tell which side did the work. Painting can run on
 * other threads, hence the interlocked count and the waiting in SpinUntilPainted.
 */
using Engine.Interface;
using SkiaSharp;

namespace Tests.Interface;

public sealed class PaintingAheadTests : InterfaceTest
{
    /// <summary>
    /// The shape of the 16 by 9 area that Poster draws in.
    /// </summary>
    private const float Ratio = 16f / 9;

    private int _paintings;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(1366, 768)]
    public void A_poster_painted_ahead_is_the_one_the_layout_takes_and_the_same_as_painting_it_then(int width, int height)
    {
        Game.App.Screen.Size = new Vector2(width, height);
        var (shown, other) = (Poster(SKColors.Orange), Poster(SKColors.SkyBlue));
        Root.Holding(Covering(shown));
        PaintAhead(shown, other);

        var ahead = new DrawList().Build()[0].Texture;
        // The other poster is taken by nothing and may still be in work; without the wait the
        // count below could come out short.
        SpinUntilPainted(2);

        // The set was let go when the frame took its poster, so a second list paints its own.
        var then = new DrawList().Build()[0].Texture;
        Assert.Equal(3, _paintings);
        Assert.Equal(then.Size, ahead.Size);
        Assert.Equal(then.Pixels, ahead.Pixels);
    }

    [Fact]
    public void Asking_again_for_the_same_screen_paints_nothing_again_and_a_host_that_draws_nothing_paints_nothing()
    {
        var poster = Poster(SKColors.Orange);
        Root.Holding(Covering(poster));
        // IsOn has not been set yet, so this request must paint nothing.
        App.Shared<PaintingsAhead>().Paint([poster], Canvas.Size);
        Assert.Equal(0, _paintings);

        PaintAhead(poster);
        PaintAhead(poster);
        // Taking the poster also waits for it, so the count can be read at once.
        new DrawList().Build();

        Assert.Equal(1, _paintings);
    }

    [Fact]
    public void A_poster_still_kept_from_its_last_showing_lets_the_set_go()
    {
        Game.App.Screen.Size = new Vector2(1280, 720);
        var (shown, other) = (Poster(SKColors.Orange), Poster(SKColors.SkyBlue));
        Root.Holding(Covering(shown));
        var list = new DrawList();
        list.Build();
        PaintAhead(shown, other);

        list.Build();
        PaintAhead(shown, other);

        // One by the list, two ahead, and two more because the second build let the first set go.
        // Had the set been kept, the repeated request would add nothing and the count would stay
        // at 3.
        SpinUntilPainted(5);
    }

    /// <summary>The paintings that nothing takes are not waited for by the draw list.</summary>
    private void SpinUntilPainted(int count)
    {
        // The result is not looked at: after ten seconds the assertion fails and shows the count
        // reached.
        SpinWait.SpinUntil(() => Volatile.Read(ref _paintings) >= count, TimeSpan.FromSeconds(10));
        Assert.Equal(count, _paintings);
    }

    /// <summary>As the start-up and loading screens lay their poster out.</summary>
    private static LayoutRect Covering(Sprite poster)
    {
        var rect = Box().Filling().Carrying(new Picture(poster));
        rect.CoverRatio = Ratio;
        return rect;
    }

    private static void PaintAhead(params Sprite[] posters)
    {
        var ahead = App.Shared<PaintingsAhead>();
        ahead.IsOn = true;
        var canvas = Canvas.Size;
        // The smallest 16 to 9 size that covers the canvas: 1280 by 960 gives about 1707 by 960.
        // It has to agree with the layout's size, or the list would paint its own.
        ahead.Paint(posters, Vector2.Max(canvas, new Vector2(canvas.Y * Ratio, canvas.X / Ratio)));
    }

    /// <summary>A sun on a sky, whose soft edge shows any difference in scale.</summary>
    private Sprite Poster(SKColor sun) => Sprite.Drawn(16, 9, canvas =>
    {
        Interlocked.Increment(ref _paintings);
        canvas.Clear(SKColors.Navy);
        using var paint = new SKPaint { Color = sun, IsAntialias = true };
        canvas.DrawCircle(8, 5, 3.3f, paint);
    });
}
