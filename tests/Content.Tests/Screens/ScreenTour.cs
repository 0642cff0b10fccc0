/*
 * Drives a game through its windows as a lazy sequence of named stops, each yielded while the
 * screen to be examined is showing. The caller must look at the game before asking for the next
 * stop, because the code after a yield closes that window or moves on. Stops chains the parts on
 * one shared game: all but the last begin and end in the lobby, and some rely on user data that
 * earlier ones changed. Options and Race can also be toured alone.
 */
using Client.Data.User;
using Client.Orvane;
using Client.Orvane.Advertising;
using Client.UI.Buttons;
using Client.UI.Labels;
using Client.UI.Windows.Core;
using Client.UI.Windows.View;
using Client.Utils.Helpers;
using Content;
using Engine.Input;
using Harness.Racing;
using Orvane.Extensions;
using SkiaSharp;

namespace Tests.Screens;

/// <summary>Takes a game through every window, in each of its states that shows other texts, and names the stops.</summary>
internal sealed class ScreenTour(TestGame game)
{
    private const int Fortune = 123_456;

    private readonly TestGame _game = game;

    private static WindowsController Windows => WindowsController.Instance;

    /// <summary>
    /// Starting without coins makes the stop with too few coins possible, and the privacy setting
    /// provides the button that Options clicks.
    /// </summary>
    public static TestGame Launch(string language, bool isMobile = false) => TestGame.Launch(
        coins: 0,
        new BuildSettings { IsTest = true, IsPrivacyOptionsRequired = true },
        new TestDevice { Language = language, IsMobile = isMobile, HasAccelerometer = true });

    /// <summary>
    /// Race comes last because it leaves the lobby for a track and ends on the result window.
    /// </summary>
    public IEnumerable<string> Stops() => Shopping().Concat(Gifts()).Concat(Options()).Concat(Dialogs()).Concat(Race());

    public IEnumerable<string> Race()
    {
        GameplayLoadHelper.LoadMap(1);
        yield return After(0.5, "loading");

        var race = new TestRace(_game);
        // Waits until exactly one countdown is shown, however long the loading takes.
        _game.RunUntil(() => ScreenSearch.Shown("Countdown") is [_]);
        yield return After(0.9, "ready");

        race.WaitForGreen();
        yield return After(0.9, "go");

        // Each hint is looked at after 0.7 seconds and given another 0.5 once the caller resumes,
        // so the hints are stepped through at 1.2 seconds apiece.
        foreach (var hint in (string[])["first hint", "second hint", "third hint"])
        {
            yield return After(0.7, hint);
            _game.RunSeconds(0.5);
        }

        // The condition itself puts the car back each time it is checked, so the car cannot drive
        // away; the respawn hint is looked for only once the car counts as stuck.
        _game.RunUntil(() => HoldBackwards(race) && ScreenSearch.Shown("Respawn") is not []);
        yield return "stuck the wrong way";

        _game.Press(Key.Escape);
        yield return "pause";

        _game.Press(Key.Escape);
        // The race is completed by a direct call, which spares the tour from driving it to the
        // finish.
        race.Player.CarRaceMember.CompleteRace(place: 1, race.Cars.Count);
        yield return After(1, "result");
    }

    /// <returns>Whether the car counts as stuck by now.</returns>
    private static bool HoldBackwards(TestRace race)
    {
        var (car, way) = (race.Player.CarController, -race.Line.TangentAt(0));
        // Atan2 of X and Z gives the heading around the up axis: a way along +Z is 0 degrees and
        // one along +X is 90.
        var facing = Rotations.About(Directions.Up, float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)));
        car.RespawnOnPosition(race.Line.PositionAt(0) + Directions.Up * 0.3f, facing);
        return car.IsStuck;
    }

    /// <summary>
    /// Goes through the children directly, so that inactive objects are found too, and returns the
    /// root first and each parent before its children.
    /// </summary>
    private static IEnumerable<SceneObject> WithHidden(SceneObject root) => root.Children.SelectMany(WithHidden).Prepend(root);

    private IEnumerable<string> Shopping()
    {
        // The list is made before anything is switched on, since the same promotions are gone
        // through again for their second state.
        var promotions = WithHidden(Windows.Owner).Where(item => item.Find<OGUIButtonContainer>() is not null).ToList();
        promotions.ForEach(promotion => promotion.IsActive = true);
        yield return After(0.1, "lobby");

        foreach (var piece in promotions.SelectMany(WithHidden).Where(item => item.Name is "Title" or "Alert" or "Reward"))
        {
            // Flipping each piece swaps the texts that showed at the lobby stop for those that
            // were hidden, so the two stops together cover both.
            piece.IsActive = !piece.IsActive;
            piece.Find<LabelRewardContainer>()?.SetText($"+100 {TextAtlasHelper.Soft}");
        }

        yield return After(0.1, "promotions with rewards");

        _game.Click("Shop");
        yield return "car offers";

        _game.Click("Car_02/Buy");
        yield return "packs and too few coins";

        // The money arrives only after the stop that needs an empty purse, and pays for the car
        // and the upgrades that follow.
        UserData.Instance.SoftAmount.Value = Fortune;
        _game.RunSeconds(5);
        _game.Click("Pack_05/Buy").Press(Key.Escape);
        yield return "advertisements bought off";

        _game.Click("Cars").Click("Car_02/Buy").RunSeconds(0.5);
        yield return "a car as the reward";

        _game.Press(Key.Escape).Press(Key.Escape).Click("Upgrade");
        // Four purchases, for levels 1 to 4, take the handling to level 5.
        for (var level = 1; level < 5; level++)
            _game.Click("Handling/Buy");
        yield return "upgrades";
        _game.Press(Key.Escape);
    }

    private IEnumerable<string> Gifts()
    {
        // Makes the third day the one that is due, so that Day_3 can be clicked below.
        UserDaily.Instance.NextDay.Value = 3;
        _game.Click("Daily");
        yield return "daily reward due";

        _game.Click("Day_3").RunSeconds(0.5);
        yield return "coins as the reward";

        _game.Press(Key.Escape);
        yield return "daily reward taken";

        // The spin brings up an advertisement first, and the reward window is waited for only
        // after the caller has looked at it.
        _game.Press(Key.Escape).Click("Wheel").Click("Spin");
        yield return "rewarded advertisement";

        _game.WaitFor(WindowType.Reward).Press(Key.Escape);
        yield return "wheel";
        _game.Press(Key.Escape);
    }

    public IEnumerable<string> Options()
    {
        _game.Click("Options");
        yield return "options";

        // Off a phone the keys steer, and there is nothing to switch.
        _game.Click("Units/Right");
        if (_game.Device.IsMobile)
            _game.Click("Steering/Right");
        yield return "options switched";

        _game.Click("Privacy");
        yield return "privacy";

        _game.Press(Key.Escape).Click("Language");
        yield return "languages";
        // The first Escape closes the languages and the second the options, so the next part
        // starts in the lobby.
        _game.Press(Key.Escape).Press(Key.Escape);
    }

    private IEnumerable<string> Dialogs()
    {
        // One long text serves both the news and the list of games, to put their labels under
        // strain.
        const string story = "Stack the blocks, beat the clock and climb the tower in this season's brightest puzzle. Play it now!";
        PromotedGames.List(count: 4, story);
        var poster = new Texture(1024, 500).Paint(canvas => canvas.Clear(SKColors.Teal)).ToSprite();
        (string Name, Action Open)[] windows =
        [
            ("exit question", () => Windows.CurrentWindow!.Back()),
            ("update required", new OrvaneMessager().ShowUpdateGameMessage),
            ("rating", () => Windows.Show(WindowType.Rate)),
            ("news", () => Windows.Show(WindowType.News,
                new NewsParameters(poster, story, $"Install\n+ 100 {TextAtlasHelper.Soft}", null))),
            ("our games", () => Windows.Show(WindowType.OurGames)),
            ("maps", () => Windows.Show(WindowType.Maps)),
            ("start-up", () => Windows.Show(WindowType.Startup)),
        ];
        foreach (var (name, open) in windows)
        {
            open();
            yield return After(0.5, name);
            // Closes the window after the caller has looked, so that each one opens over the
            // lobby; the exit question depends on this, as it comes from going back in the current
            // window.
            Windows.Back();
        }

        // The pack bought in Shopping turned advertisements off, so they are allowed again before
        // the interstitial is asked for.
        UserData.Instance.HaveNoAds.Value = false;
        AdvertisingViewer.Instance.ShowInter();
        yield return After(0.5, "interstitial");
        _game.Press(Key.Escape);
    }

    /// <summary>
    /// The time runs before the name is returned and yielded, so the screen has settled when the
    /// caller looks.
    /// </summary>
    private string After(double seconds, string stop)
    {
        _game.RunSeconds(seconds);
        return stop;
    }
}
