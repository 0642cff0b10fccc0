/*
 * Holds a weighted set of random actions on one running game: clicks, drags, keys, focus changes,
 * clock jumps and stretches of proper driving. DoSomething picks one and then runs a few frames.
 * Input that is merely posted waits for those frames, so several events can meet in one. Every
 * random choice comes from the Random passed in, so adding, removing or reordering a draw changes
 * all that follows for a given seed.
 */
using Client.UI.Windows.Core;
using Desktop.Services;
using Engine.Input;
using Engine.Interface;
using Harness;
using Harness.Racing;
using Orvane.Utils;

namespace Bench.Reliability.Monkeying;

/// <summary>All that a careless player and a restless machine can do to one run of the game.</summary>
internal sealed class Antics
{
    private const int LongestClockJumpHours = 72;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// The ordinary size is listed twice to make it twice as likely as each of the others, which
    /// run from wide and upright windows down to a single pixel.
    /// </summary>
    private static readonly Vector2[] ScreenSizes =
        [new(1280, 720), new(1280, 720), new(640, 360), new(1920, 1080), new(2560, 720), new(720, 1280), new(801, 599), new(1, 1)];

    private readonly Random _chance;
    private readonly Action[] _deck;

    public Antics(TestGame game, Random chance)
    {
        (Game, _chance) = (game, chance);
        (Action Antic, int Weight)[] antics =
        [
            (() => Click(OnControl()), 450),
            (ClickTwice, 50),
            (() => Click(Anywhere()), 40),
            (() => Drag(OnControl()), 50),
            (() => Drag(Anywhere()), 20),
            (() => Post(InputEvent.PointerButton(OnControl(), isDown: chance.OnceIn(2))), 30),
            (() => Post(InputEvent.PointerMove(OnControl()), InputEvent.Wheel(chance.Next(-9, 10))), 30),
            (() => Post(InputEvent.KeyChange(chance.OneOf(Keys), isDown: chance.OnceIn(2))), 130),
            (() => Game.Tap(chance.OnceIn(4) ? Key.Enter : Key.Escape), 50),
            (() => Post(InputEvent.Acceleration(new Vector3(chance.PointIn(new Area(-Vector2.One, Vector2.One)), 0))), 10),
            (() => Post(InputEvent.Focus(!chance.OnceIn(3))), 15),
            (() => Post(InputEvent.Pause(chance.OnceIn(3))), 10),
            (() => Game.App.Screen.Size = chance.OneOf(ScreenSizes), 5),
            (JumpClock, 10),
            (() => Game.RunSeconds(chance.Next(1, 5)), 12),
            (InstallGames, 2),
            (Drive, 40),
        ];
        // Each action is repeated as often as its weight, so one even draw respects the weights.
        // They add up to 954, which makes a plain click on a control, at 450, nearly half of all
        // actions.
        _deck = [.. antics.SelectMany(entry => Enumerable.Repeat(entry.Antic, entry.Weight))];
    }

    public TestGame Game { get; }

    /// <summary>Mostly too soon after the last thing for a window to have settled, and at times within the same frame.</summary>
    public void DoSomething()
    {
        // Runs 0 to 3 frames three times out of four, otherwise 0 to 29. With 0, the next action's
        // input joins this one's.
        _chance.OneOf(_deck)();
        Game.RunFrames(_chance.Next(_chance.OnceIn(4) ? 30 : 4));
    }

    /// <summary>Lifts every finger, and gives the game an ordinary window.</summary>
    public void LetGo()
    {
        Game.App.Screen.Size = Canvas.DesignSize;
        // Focus is taken away and then given back, so the game ends focused and unpaused whatever
        // the random events before have left.
        Post(InputEvent.Focus(false), InputEvent.PointerButton(default, isDown: false));
        Game.Send(InputEvent.Pause(false), InputEvent.Focus(true));
    }

    private void Post(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var happened in events)
            Game.App.Input.Post(happened);
    }

    /// <summary>
    /// The range reaches past the edges, so some points fall off the screen.
    /// </summary>
    private Vector2 Anywhere() => _chance.PointIn(new Area(-0.1f * Game.App.Screen.Size, 1.1f * Game.App.Screen.Size));

    /// <summary>Mostly on a control that is in reach, and otherwise on one that something ought to keep the pointer from.</summary>
    private Vector2 OnControl()
    {
        var controls = ScreenSearch.Everything().Where(rect => rect.Components.Any(part => part is PointerTarget or Slider)).ToArray();
        // Shuffling first makes the first match a random one. One time in eight reachability is
        // not asked about; with no match at all, any point will do.
        _chance.Shuffle(controls);
        var control = _chance.OnceIn(8) ? controls.FirstOrDefault() : controls.FirstOrDefault(ScreenSearch.IsReachable);
        return control is null ? Anywhere() : _chance.PointIn(control.ScreenArea);
    }

    private void Click(Vector2 point) =>
        Post(InputEvent.PointerMove(point), InputEvent.PointerButton(point, isDown: true), InputEvent.PointerButton(point, isDown: false));

    private void ClickTwice()
    {
        var point = OnControl();
        Click(point);
        Game.RunFrames(_chance.Next(3));
        // Half the time the second click goes to a freshly chosen control, which may belong to a
        // window that the first click opened.
        Click(_chance.OnceIn(2) ? point : OnControl());
    }

    private void Drag(Vector2 from)
    {
        var to = Anywhere();
        Game.Send(InputEvent.PointerMove(from), InputEvent.PointerButton(from, isDown: true));
        Game.Send(InputEvent.PointerMove((from + to) / 2));
        // Only posted, unlike the steps before, so the release is handled in the frames that
        // DoSomething runs, or together with the next action.
        Post(InputEvent.PointerMove(to), InputEvent.PointerButton(to, isDown: false));
    }

    /// <summary>
    /// From 36 hours back to 71 hours ahead, so the clock can run backwards but gains over time.
    /// </summary>
    private void JumpClock() =>
        Game.Time.AdjustTime(Game.Time.GetUtcNow().AddHours(_chance.Next(-LongestClockJumpHours / 2, LongestClockJumpHours)));

    /// <summary>
    /// Each known package counts as installed with an even chance, while the privacy setting is
    /// carried over.
    /// </summary>
    private void InstallGames() =>
        Game.Phone = new StandInSettings(
            Game.Phone.PrivacyOptionsRequired, [.. ApplicationsData.PackageNames.Values.Where(_ => _chance.OnceIn(2))]);

    /// <summary>Random keys alone would never see the finish line.</summary>
    private void Drive()
    {
        if (Game.Window != WindowType.Hud || ScreenSearch.IsOverlaid)
            return;

        // Held keys and odd window sizes would spoil the drive. Letting go can itself change the
        // window, which is why the window is checked again below.
        LetGo();
        var race = new TestRace(Game);
        // Lasts from nothing to one and a half times the expected race. At 40 expected seconds
        // that is up to 60, so about a third of the drives have time to finish.
        if (Game.Window == WindowType.Hud)
            race.Drive(DrivingStyle.CleanWithNitro, 1.5 * race.ExpectedSeconds * _chance.NextDouble(), () => Game.Window != WindowType.Hud);
    }
}
