/*
 * Builds the fortune wheel screen, painting the wheel's face and pointer in code. The prizes are
 * children of the disc and turn with it, while the spotlight, the coin and the pointer are its
 * siblings and stand still. Face, prizes and bulbs all derive their angles from SectorAngle, which
 * keeps each prize over its painted sector. The side panel holds the spin count, the countdown and
 * the button, which FortuneWheelWindow receives along with the wheel.
 */
using Client.UI;
using Client.UI.Windows.View.FortuneWheel;
using Content.Theme;
using Engine.Interface;
using SkiaSharp;
using static Content.Theme.Ink;

namespace Content.Screens;

public static class WheelScreen
{
    private const int Sectors = 8;
    private const float SectorAngle = 360f / Sectors;
    private const float Diameter = 570;

    private static readonly Sprite Face = Sprite.Drawn(Diameter, Diameter, PaintFace);

    private static readonly Sprite Pointer = Sprite.Drawn(60, 66, canvas =>
    {
        canvas.Fill(Palette.Red.Lighter(0.2f), Palette.Red.Shaded(0.85f), "M5 5H55L30 61Z");
        canvas.Stroke(Color.White, 5, "M5 5H55L30 61Z");
    });

    public static FortuneWheelWindow Create()
    {
        // The index in this array is the sector number, so the order must not change on the way to
        // FortuneWheelView.
        RewardItemView[] prizes = [.. Enumerable.Range(0, Sectors).Select(Prize)];
        var disc = Ui.Image(Face).Filling().Holding(prizes);
        var wheel = Ui.Group(
                Ui.Image(Plates.Spotlight).Colored(Palette.Violet.WithAlpha(0.8f)).Filling(-150, -150, -150, -150),
                disc,
                Ui.Icon(Emblems.Coin, 92),
                Ui.Image(Pointer).Sized(60, 66).At(Anchor.Top, y: -16))
            .Sized(Diameter, Diameter).At(Anchor.Center, -200, -42)
            .With(new FortuneWheelView(disc.Owner, SlowingDown, prizes, rotationDuration: 4));

        var spins = Ui.Heading(84).Sized(0, 96);
        var timer = Ui.Countdown(out var time);
        var spinText = Ui.Heading(Texts.Spin, 32).Growing();
        var spin = Ui.Button(ButtonKind.Free, Ui.Row(Ui.Icon(Emblems.Movie, 42), spinText).Filling(34, 2, 28, 6), spinText).Named("Spin")
            .Sized(0, 82);
        var panel = Ui.Column(Ui.Caption(Texts.SpinsLeft, 20), spins, Ui.Group(timer).Sized(0, 40), spin).Padded(32, 32).On(Plates.Panel);

        var top = Ui.TopBar(Ui.Heading(Texts.FortuneWheel, 38), Ui.CoinCounter());
        return Ui.Screen(Ui.Backdrop(), wheel, panel.Sized(380, 0).At(Anchor.Center, 370, -42), top)
            .With(new FortuneWheelWindow(wheel, timer.Owner, time, spin, spins));
    }

    /// <summary>
    /// Maps 0 to 0 and 1 to 1 with most of the way covered early: halfway through the time it gives
    /// 1 - 0.125 = 0.875.
    /// </summary>
    private static float SlowingDown(float t) => 1 - MathF.Pow(1 - t, 3);

    private static RewardItemView Prize(int sector)
    {
        var icon = Ui.Icon(null).Sized(120, 68).At(Anchor.Top, y: 42).Carrying(new Upright());
        var count = Ui.Heading(36).Shadowed().Sized(104, 44).At(Anchor.Top, y: 114).Carrying(new Upright());
        // The group is as tall as the disc, so turning it about its centre swings the icon and
        // count near its top around the rim. Sector 2 turns by -90, which matches the painted +90,
        // since node turns run against painted angles.
        return Ui.Group(icon, count).Sized(120, Diameter).Turned(-sector * SectorAngle).With(new RewardItemView(icon, count));
    }

    private static void PaintFace(SKCanvas canvas)
    {
        const float radius = Diameter / 2;
        var middle = new Vector2(radius);
        Color[] colors = [Color.Hex(0x2450D8), Color.Hex(0x1A2C86), Color.Hex(0x8440E0), Color.Hex(0x1A2C86)];
        // Three discs, largest first, each covering the middle of the last: with a radius of 285
        // they leave an orange edge from 284 to 280, gold down to 263, then a dark line down to
        // the sectors at 260.
        canvas.Fill(Palette.Orange.Shaded(0.8f), Circle(radius, radius, radius - 1));
        canvas.Fill(Palette.Gold, Circle(radius, radius, radius - 5));
        canvas.Fill(Palette.Night, Circle(radius, radius, radius - 22));
        for (var sector = 0; sector < Sectors; sector++)
        {
            // The half step centres sector 0 at the top, from -22.5 to 22.5 degrees, under the
            // pointer at rest.
            var outline = Sector(middle, radius - 25, (sector - 0.5f) * SectorAngle, (sector + 0.5f) * SectorAngle);
            canvas.Fill(colors[sector % colors.Length], outline);
            canvas.Stroke(Palette.Night, 3, outline);
        }

        canvas.Glow(Palette.Night, radius, radius, 190);
        for (var bulb = 0; bulb < 3 * Sectors; bulb++)
        {
            // Bulbs stand 15 degrees apart. Bulb 0 falls at 22.5, a border between sectors, as
            // does every third one, and those are white and larger. Dividing by 3f keeps the
            // thirds that integer division would drop.
            var place = Around(middle, radius - 13, (bulb / 3f + 0.5f) * SectorAngle);
            canvas.Fill(bulb % 3 == 0 ? Color.White : Palette.Orange, Circle(place.X, place.Y, bulb % 3 == 0 ? 6 : 3.5f));
        }
    }
}
