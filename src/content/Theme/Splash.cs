using Client.UI;
using Engine.Interface;
using SkiaSharp;
using static Content.Theme.Ink;

namespace Content.Theme;

/// <summary>The poster behind the start-up and loading screens: a road into the sun, at three times of day.</summary>
public static class Splash
{
    private const float Width = 1280;
    private const float Height = 720;
    private const float Horizon = 430;

    private static readonly Vector2 VanishingPoint = new(Width / 2, Horizon);

    private static readonly SplashScreenData[] Posters =
    [
        Poster(sky: Color.Hex(0x1B1464), haze: Color.Hex(0xFF6A5E), sun: Palette.Gold),
        Poster(sky: Color.Hex(0x0B1230), haze: Color.Hex(0x8A3FE0), sun: Color.Hex(0xFF8AD0)),
        Poster(sky: Color.Hex(0x0F2E86), haze: Color.Hex(0x2FC4F0), sun: Color.Hex(0xFFF4BF)),
    ];

    /// <summary>A poster that covers its parent, with the game's name.</summary>
    public static LayoutRect Create()
    {
        var poster = Ui.Image(null).Filling();
        poster.With(new SplashScreenView(poster, poster.Rect(), Posters));
        poster.Carrying(new PostersPaintedAhead(poster));
        return Ui.Group(poster, Ui.Logo(116).Shadowed().Sized(1000, 150).At(Anchor.Center, y: 205)).Filling();
    }

    /// <summary>
    /// Has the posters painted on workers for a screen that is about to show one of them: the start-up screen at launch, or the
    /// loading screen while the lobby is up. Each covers the whole canvas, as its layout does, in the poster's proportions.
    /// </summary>
    /// <param name="picked">The one poster that is to be shown, when it is known; all three otherwise.</param>
    public static void PaintAhead(Sprite? picked = null)
    {
        var (canvas, ratio) = (Canvas.Size, Width / Height);
        var units = Vector2.Max(canvas, new Vector2(canvas.Y * ratio, canvas.X / ratio));
        App.Shared<PaintingsAhead>().Paint(picked is null ? Posters.Select(poster => poster.Sprite) : [picked], units);
    }

    private static SplashScreenData Poster(Color sky, Color haze, Color sun) => new(
        Sprite.Drawn(Width, Height, canvas =>
        {
            canvas.Fill(sky, haze, Rectangle(0, 0, Width, Horizon + 1));
            canvas.Fill(sun.WithAlpha(0.12f), Circle(Width / 2, Horizon - 30, 172));
            canvas.Fill(sun, Color.Lerp(sun, haze, 0.7f), Circle(Width / 2, Horizon - 30, 136));
            PaintRidge(canvas, Color.Lerp(haze, sky, 0.5f), haze, height: 170, phase: 1);
            PaintRidge(canvas, Color.Lerp(haze, Palette.Night, 0.8f), haze, height: 100, phase: 4);
            canvas.Fill(Color.Lerp(haze, Palette.Night, 0.74f), Palette.Night, Rectangle(0, Horizon, Width, Height - Horizon));
            PaintRoad(canvas, haze);
            canvas.Fill(Palette.Night.WithAlpha(0), Palette.Night.WithAlpha(0.9f), Rectangle(0, Height - 170, Width, 170));
        }),
        Width / Height);

    /// <summary>Peaks that sink towards the road, each with a facet lit by the sun.</summary>
    private static void PaintRidge(SKCanvas canvas, Color shade, Color light, float height, float phase)
    {
        for (var peak = 5; peak > 0; peak--)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var rise = height * (0.2f + 0.17f * peak) * (0.85f + 0.2f * MathF.Sin(peak * 2.4f + side + phase));
                var foot = VanishingPoint + new Vector2(side * (peak * 122 + 12 * phase), 1);
                var (top, inward) = (foot with { Y = Horizon - rise }, new Vector2(-side * (50 + rise), 0));
                canvas.Fill(shade, Polygon(foot - inward, top, foot + inward));
                canvas.Fill(light.WithAlpha(0.22f), Polygon(foot + inward * 0.2f, top, foot + inward));
            }
        }
    }

    private static void PaintRoad(SKCanvas canvas, Color haze)
    {
        canvas.Fill(Color.Lerp(haze, Palette.Panel, 0.5f), Palette.Panel.Shaded(0.8f), Stretch(-1, 1, 0.01f, 1));
        for (var piece = 0; piece < 16; piece++)
        {
            var (near, far) = (MathF.Pow(0.78f, piece), MathF.Pow(0.78f, piece + 1));
            var kerb = Color.Lerp(piece % 2 == 0 ? Palette.Red : Color.White, Palette.Night, near * 0.6f);
            canvas.Fill(kerb, Stretch(-1.1f, -1, far, near) + Stretch(1, 1.1f, far, near));
            if (piece % 2 == 1)
                canvas.Fill(Color.White.WithAlpha(0.5f), Stretch(-0.35f, -0.32f, far, near) + Stretch(0.32f, 0.35f, far, near));
        }
    }

    /// <summary>A piece of ground: across in half road widths, along from 0 at the horizon to 1 at the bottom edge.</summary>
    private static string Stretch(float left, float right, float far, float near)
    {
        return Polygon(At(left, far), At(right, far), At(right, near), At(left, near));

        static Vector2 At(float across, float along) => VanishingPoint + new Vector2(across * 620, Height - Horizon) * along;
    }
}
