/*
 * Draws the dial and the needle as sprites and assembles the speedometer from them. The dial is
 * painted once with its scale and red zone, while the needle and three labels are separate nodes
 * that SpeedometerView receives to update. Painted angles and node turns run in opposite senses,
 * so the signs of Sweep differ between PaintDial and Create.
 */
using Client.UI.Windows.View.Hud;
using Content.Theme;
using Engine.Interface;
using SkiaSharp;
using static Content.Theme.Ink;

namespace Content.Screens;

internal static class Speedometer
{
    private const float Size = 212;
    private const float Radius = Size / 2;

    /// <summary>Degrees from upright to either end of the scale.</summary>
    private const float Sweep = 118;
    private const int Ticks = 20;
    private const int FirstRedTick = 16;

    /// <summary>
    /// Stands before Dial because static fields are initialised in textual order and PaintDial
    /// reads it; placed later, it could still be zero when the dial is painted.
    /// </summary>
    private static readonly Vector2 Middle = new(Radius);
    private static readonly Sprite Dial = Sprite.Drawn(Size, Size, PaintDial);

    /// <summary>
    /// The hub lies at (12, 90), the centre of the 24 by 180 sprite, so a turn about the centre
    /// keeps it on the dial's middle.
    /// </summary>
    private static readonly Sprite Needle = Sprite.Drawn(24, 180, canvas =>
    {
        canvas.Fill(Palette.Gold, Palette.Orange, "M10.8 4H13.2L17 90H7Z");
        canvas.Fill(Color.White, Circle(12, 90, 10));
        canvas.Fill(Palette.Night, Circle(12, 90, 4));
    });

    public static SpeedometerView Create()
    {
        // Starts at the low end: a turn of +118 points where the painting has -118.
        var needle = Ui.Image(Needle).Sized(24, 180).Turned(Sweep);
        var speed = Ui.Heading(48).Named("Speed").Sized(100, 58).At(Anchor.Bottom, -2, 20);
        var min = Ui.Caption(13).Named("LowestSpeed").Sized(32, 18).At(Anchor.Bottom, -66, 35);
        var max = Ui.Caption(13).Named("TopSpeed").Sized(32, 18).At(Anchor.Bottom, 66, 35);
        return Ui.Image(Dial).Sized(Size, Size).Holding(speed, min, max, needle)
            .With(new SpeedometerView(speed, max, min, needle.Owner, Sweep, -Sweep));
    }

    private static void PaintDial(SKCanvas canvas)
    {
        canvas.Fill(Palette.Panel.WithAlpha(0.86f), Palette.Night.WithAlpha(0.9f), Circle(Radius, Radius, Radius - 2));
        canvas.Stroke(Palette.Edge, 2, Circle(Radius, Radius, Radius - 2));
        canvas.Stroke(Palette.Cyan, 3, Arc(Middle, Radius - 8, -Sweep, AngleOf(FirstRedTick)));
        canvas.Stroke(Palette.Red, 3, Arc(Middle, Radius - 8, AngleOf(FirstRedTick), Sweep));
        // Both ends count, so 20 steps give 21 marks, with long ones at 0, 4, 8, 12, 16 and 20.
        for (var tick = 0; tick <= Ticks; tick++)
        {
            var (length, width) = tick % 4 == 0 ? (13, 3.5f) : (6, 2);
            var line = Polygon(Around(Middle, Radius - 16, AngleOf(tick)), Around(Middle, Radius - 16 - length, AngleOf(tick)));
            canvas.Stroke(tick >= FirstRedTick ? Palette.Red : Color.White, width, line);
        }
    }

    /// <summary>
    /// The cast prevents integer division, which would give 0 for every tick below 20. Tick 10
    /// gives 0, upright, and tick 16 gives -118 + 0.8 * 236 = 70.8.
    /// </summary>
    private static float AngleOf(int tick) => float.Lerp(-Sweep, Sweep, (float)tick / Ticks);
}
