using System.Text.RegularExpressions;
using Client.UI.Windows.Core;
using Engine.Interface;

namespace Tests.Screens;

/// <summary>What the tests of the screens do and read again and again.</summary>
internal static class Play
{
    /// <summary>Long enough for a rewarded advertisement to run to its end.</summary>
    private const double AdvertisementSeconds = 3;

    public static bool IsShown(string path) => ScreenSearch.Shown(path) is not [];

    /// <summary>The texts at and below the path, joined by bars and with their tags left out.</summary>
    public static string Read(string path) =>
        string.Join('|', ScreenSearch.Texts(path).Select(text => Regex.Replace(text, "<.*?>", "").Trim()));

    /// <summary>The texts of the window on top.</summary>
    public static List<string> Texts(this TestGame game) =>
        ScreenSearch.Texts(game.App.Stage.FindAll<WindowsController>().Single().CurrentWindow!.Owner.Name);

    public static T Find<T>(string path)
        where T : class => ScreenSearch.Shown(path).SelectMany(rect => rect.FindAll<T>()).First();

    public static TestGame WatchAdvertisement(this TestGame game) => game.Idle(AdvertisementSeconds);

    public static TestGame Idle(this TestGame game, double seconds)
    {
        game.RunSeconds(seconds);
        return game;
    }

    /// <summary>Moves the clock on with the game running.</summary>
    public static TestGame Skip(this TestGame game, TimeSpan time)
    {
        game.Time.Advance(time);
        return game.Idle(0.5);
    }

    /// <summary>Opens a window that no button leads to here.</summary>
    public static TestGame Open(this TestGame game, WindowType window)
    {
        WindowsController.Instance.Show(window);
        return game.WaitFor(window);
    }

    /// <summary>Clicks a slider at a fraction of its track.</summary>
    public static TestGame Slide(this TestGame game, string path, float fraction)
    {
        var track = Find<Slider>(path).Owner.Children[0].Rect();
        game.ClickAt(track.ScreenArea.At(new Vector2(fraction, 0.5f)));
        return game.Idle(0.1);
    }
}
