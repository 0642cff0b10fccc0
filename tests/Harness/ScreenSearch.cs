using Engine.Interface;

namespace Harness;

/// <summary>Finds what is on the screen by path: an object's name, after those of any of its ancestors.</summary>
public static class ScreenSearch
{
    /// <summary>Whether something that outlives scenes, such as the loading screen, takes the pointer.</summary>
    public static bool IsOverlaid =>
        HitTest.At(App.Current.Screen.Size / 2) is { } hit && App.Current.Stage.Lasting.Roots.Contains(hit.Root);

    /// <summary>Every rectangle that is shown, covered or not.</summary>
    public static IEnumerable<LayoutRect> Everything() =>
        Canvas.LayOutAll().SelectMany(canvas => canvas.Owner.ActiveTree()).OfType<LayoutRect>().Where(rect => rect.IsShown);

    public static List<LayoutRect> Shown(string path)
    {
        var names = path.Split('/');
        return [.. Everything().Where(rect => rect.Name == names[^1] && LiesUnder(rect, names.AsSpan(..^1)))];
    }

    /// <summary>The texts of the labels at and below the path.</summary>
    public static List<string> Texts(string path) =>
        [.. Shown(path).SelectMany(rect => rect.FindAll<Label>()).Distinct().Where(label => label.Rect().IsShown)
            .Select(label => label.Text)];

    /// <summary>The one match that a click on its middle reaches.</summary>
    public static LayoutRect Reachable(string path)
    {
        var shown = Shown(path);
        return shown.FindAll(IsReachable) switch
        {
            [var only] => only,
            [] when shown is [var first, ..] =>
                throw new InvalidOperationException($"'{first.Path}' is off the screen or covered by '{HitOn(first)?.Path}'."),
            [] => throw new InvalidOperationException($"Nothing shown matches '{path}'."),
            var many => throw new InvalidOperationException($"'{path}' fits {string.Join(", ", many.Select(rect => rect.Path))}."),
        };
    }

    public static bool CanClick(string path) => Shown(path).Exists(IsReachable);

    public static bool IsReachable(LayoutRect rect) =>
        new Area(Vector2.Zero, App.Current.Screen.Size).Contains(rect.ScreenArea.Center) && rect.ActiveTree().Contains(HitOn(rect));

    private static LayoutRect? HitOn(LayoutRect rect) => HitTest.At(rect.ScreenArea.Center);

    private static bool LiesUnder(SceneObject item, ReadOnlySpan<string> names) =>
        names.IsEmpty || (item.Parent is { } parent && LiesUnder(parent, parent.Name == names[^1] ? names[..^1] : names));
}
