/*
 * Walks a game through the stops of a ScreenTour and, at each one, measures the visible labels for
 * missing glyphs, shrunken text, overflow and overlaps. AssertLegible drives the lazy tour and
 * gathers the faults of all stops, so one failure lists them together. Faults picks the labels of
 * each layer, and FaultOf names the first thing wrong with a label. The tests vary the language,
 * the device and the screen size.
 */
using Client.Orvane.Localization;
using Client.UI;
using Client.UI.Windows.Core;
using Content;
using Engine.Interface;

namespace Tests.Screens;

/// <summary>A missing key or translation is an error line, which fails the game that shows it.</summary>
public sealed class LegibilityTests
{
    /// <summary>Interface units.</summary>
    private const float SmallestReadable = 13;

    /// <summary>Ems of air between a line's box and its letters.</summary>
    private const float Air = 0.12f;

    public static TheoryData<string> Languages => [.. Translations.Settings().EnabledLanguages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_label_of_every_window_is_complete_and_fits(string language)
    {
        using var game = ScreenTour.Launch(language);

        var seen = AssertLegible(game, new ScreenTour(game).Stops());

        Assert.Equal(language, LocalizationController.Language.Value);
        // Unknown alone may be left unseen, so a new window type fails here until the tour visits
        // it.
        Assert.Equal([WindowType.Unknown], Enum.GetValues<WindowType>().Except(seen));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void So_do_the_phone_options_and_the_touch_hints(string language)
    {
        using var game = ScreenTour.Launch(language, isMobile: true);
        var tour = new ScreenTour(game);
        AssertLegible(game, tour.Options().Concat(tour.Race()));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_layout_holds_on_other_screens(int width, int height)
    {
        using var game = ScreenTour.Launch("German");
        // The stops are lazy, so the new size is in place before the tour opens its first window.
        game.App.Screen.Size = new Vector2(width, height);
        AssertLegible(game, new ScreenTour(game).Stops());
    }

    /// <returns>The windows that were looked at.</returns>
    private static HashSet<WindowType> AssertLegible(TestGame game, IEnumerable<string> stops)
    {
        var (faults, seen) = (new List<string>(), new HashSet<WindowType>());
        foreach (var stop in stops)
        {
            // The tour is paused at this stop while AddRange reads the faults; collecting the
            // stops into a list first would leave only the last screen to measure.
            faults.AddRange(Faults(game).Select(fault => $"{stop}: {fault}"));
            seen.Add(game.Window);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        return seen;
    }

    private static IEnumerable<string> Faults(TestGame game)
    {
        Canvas.LayOutAll();
        // With no window open the appended owner is null, and OfType drops it.
        var layers = game.App.Stage.Lasting.Roots.Append(WindowsController.Instance.CurrentWindow?.Owner).OfType<SceneObject>();
        foreach (var layer in layers)
        {
            // Neighbours come from one layer at a time, so a lasting layer drawn over a window is
            // not taken for an overlap.
            var labels = layer.FindAll<Label>().Where(IsVisible).ToList();
            foreach (var label in labels)
            {
                if (FaultOf(label, labels) is { } fault)
                    yield return $"'{label.Text}' {fault}";
            }
        }
    }

    private static string? FaultOf(Label label, List<Label> neighbours)
    {
        var box = TextBox(label);
        if (label.HasMissingGlyph)
            return "has a character that no font draws";
        if (label.FittedSize < SmallestReadable)
            return $"is shrunk to {label.FittedSize:F1}";
        // Above climbs from the parent, so the plate is the nearest ancestor whose picture has a
        // sprite; pictures further up are not compared.
        if (Above(label).FirstOrDefault(rect => rect.Find<Picture>()?.Sprite is not null) is { } plate && !Encloses(plate.ScreenArea, box))
            return "sticks out of its plate";
        // Labels inside a scroll view or a global message may rightly lie beyond the edge, so they
        // skip this check.
        if (!Above(label).Any(MovesOffTheScreen) && !Encloses(new Area(Vector2.Zero, App.Current.Screen.Size), box))
            return "is off the screen";
        return neighbours.Find(other => other != label && !TextBox(other).Intersect(box).IsEmpty) is { } hit
            ? $"overlaps '{hit.Text}'"
            : null;
    }

    private static bool MovesOffTheScreen(LayoutRect rect) => rect.Find<ScrollView>() is not null || rect.Find<GlobalMessage>() is not null;

    /// <summary>
    /// Only an ancestor with an alpha of exactly 0 hides a label; a half-faded one is still
    /// measured.
    /// </summary>
    private static bool IsVisible(Label label) =>
        label.Text.Length > 0 && label.Rect().IsShown && Above(label).All(rect => rect.Find<Opacity>() is not { Alpha: 0 });

    /// <summary>
    /// An inner area from 90 to 110 cut by an outer one from 0 to 100 becomes 90 to 100, which
    /// differs from the inner one, so it is not enclosed.
    /// </summary>
    private static bool Encloses(Area outer, Area inner) => outer.Intersect(inner) == inner;

    private static IEnumerable<LayoutRect> Above(Label label)
    {
        for (var rect = label.Owner.Parent as LayoutRect; rect is not null; rect = rect.Parent as LayoutRect)
            yield return rect;
    }

    private static Area TextBox(Label label)
    {
        // The air scales with the size the text is really drawn at: at 20 units, 2.4 are taken off
        // each side, so line boxes may touch where letters do not.
        var (text, air) = (label.TextArea, new Vector2(Air * label.FittedSize));
        var box = new Box(new Vector3(text.Min + air, 0), new Vector3(text.Max - air, 0)).Transformed(label.Owner.LocalToWorld);
        return new Area(box.Min.AsVector2(), box.Max.AsVector2());
    }
}
