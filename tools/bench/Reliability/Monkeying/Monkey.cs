/*
 * Each step lets Antics do one random thing, sometimes builds the draw list, and then inspects the
 * game's state and log. Now and then it also tests whether the lobby can still be reached, or
 * closes the game and launches another over the same save. Findings of its own go through the log
 * as errors, so Inspect and Close gather them together with the game's. One Random drives the
 * steps, the launches and the antics, so the order of draws is part of what a seed means.
 */
using System.CommandLine;
using Client.Gameplay.Car;
using Client.UI.Windows.Core;
using Content;
using Content.Scenes;
using Engine.Interface;
using Engine.Platform;
using Harness;

namespace Bench.Reliability.Monkeying;

/// <summary>Plays at random, through launch after launch, and notes whatever goes wrong. A seed repeats a whole run.</summary>
internal sealed class Monkey : IDisposable
{
    /// <summary>Once in about so many steps.</summary>
    private const int DrawingRarity = 25, WayHomeRarity = 400, RelaunchRarity = 900;

    /// <summary>Once in about so many launches.</summary>
    private const int NewSaveRarity = 4;

    private const int MostStartingCoins = 6000;

    private readonly LocalBackend _backend = new();
    private readonly Random _chance;
    private readonly List<string> _errors = [];
    private readonly List<string> _deadEnds = [];
    private readonly SortedSet<WindowType> _windows = [];
    private readonly SortedSet<string> _scenes = [];
    /// <summary>
    /// Outlives the single launches, so a game often starts from what the previous one left, even
    /// after an abrupt end.
    /// </summary>
    private readonly MemoryStore _save = new();
    private DrawList _drawList = new();
    private Antics _antics;
    private int _step;

    public Monkey(int seed)
    {
        // Must be set before Launch, which already draws from it.
        _chance = new Random(seed);
        _antics = Launch();
    }

    public IReadOnlySet<WindowType> Windows => _windows;

    private TestGame Game => _antics.Game;

    public static Command Command()
    {
        var steps = new Option<int>("--steps") { Description = "How many things to do.", DefaultValueFactory = _ => 200_000 };
        var seed = new Option<int>("--seed") { Description = "The same seed does the same things.", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Plays at random, and counts error lines and states with no way to the lobby.") { steps, seed };
        command.SetAction(given =>
        {
            using var monkey = new Monkey(given.GetValue(seed));
            var verdict = monkey.Run(given.GetValue(steps));
            Console.WriteLine($"windows: {string.Join(' ', monkey._windows)}\nscenes: {string.Join(' ', monkey._scenes)}");
            return verdict.Print();
        });
        return command;
    }

    public Verdict Run(int steps)
    {
        for (_step = 0; _step < steps; _step++)
            TakeStep();
        // Shutting down can log errors too, so the last game is closed before the counts are
        // taken.
        Close();
        return new Verdict(
            $"steps={steps} errors={_errors.Count} dead_ends={_deadEnds.Count} windows={_windows.Count} scenes={_scenes.Count}",
            [.. _errors, .. _deadEnds]);
    }

    public void Dispose()
    {
        // The game goes before the server it talks to. After Run this closes the same game a
        // second time, so disposing the App must stay repeatable.
        Close();
        _backend.Dispose();
    }

    private void TakeStep()
    {
        // A failure that escapes a frame would have ended the real game.
        Log.Guard(_antics.DoSomething);
        if (_chance.OnceIn(DrawingRarity))
            Log.Guard(Draw);
        // Comes before any closing, so that errors carry the step and window in which they arose.
        Inspect();

        var hasQuit = Game.App.ExitCode is not null;
        // The order matters: a game that has quit is not searched for a way home, and a stuck one
        // is replaced because nothing more can be learned from it. In 200,000 steps the way home
        // is tried about 500 times.
        if (hasQuit || (_chance.OnceIn(WayHomeRarity) && IsStuck()) || _chance.OnceIn(RelaunchRarity))
        {
            Close();
            _antics = Launch();
        }
    }

    private Antics Launch()
    {
        if (_chance.OnceIn(NewSaveRarity))
        {
            _save.DeleteAll();
            // Gives 0 to 5999 coins, so that some new players can buy and others cannot.
            _save.SetInt("soft_amount", _chance.Next(MostStartingCoins));
        }

        var settings = new BuildSettings
        {
            IsTest = _chance.OnceIn(4),
            IsDevelopment = _chance.OnceIn(8),
            IsPrivacyOptionsRequired = _chance.OnceIn(2),
        };
        var device = new TestDevice { IsMobile = _chance.OnceIn(3), HasAccelerometer = _chance.OnceIn(2) };
        _drawList = new DrawList();
        // The antics share this Random, while the game gets a seed drawn from it, so its own draws
        // do not disturb the sequence here.
        return new Antics(_backend.Launch(_save, isOnline: !_chance.OnceIn(3), settings, device, _chance.Next()), _chance);
    }

    private void Close()
    {
        // Disposing comes first, so that the errors it logs are still collected below.
        Game.App.Dispose();
        _errors.AddRange(Game.Log.TakeErrors().Select(error => $"step {_step}, closing: {error}"));
    }

    private void Draw()
    {
        foreach (var quad in _drawList.Build())
        {
            // One sum tests both coordinates: a NaN or an infinity in either makes it non-finite,
            // and opposite infinities add up to NaN.
            if (!float.IsFinite(quad.TopLeft.X + quad.TopLeft.Y))
                Log.Error("A part of the interface has no place on the screen.");
        }
    }

    private void Inspect()
    {
        _windows.Add(Game.Window);
        _scenes.Add(Game.Scene);
        if (Game.Coins < 0)
            Log.Error("The player is in debt.");
        // Both checks need a car and a scene other than the lobby, and they look at the first car
        // found.
        if (Game.Scene != MenuScenes.Lobby.Name && Game.App.Stage.FindAll<CarController>() is [var car, ..])
        {
            if (car.IsPaused && Game.Window == WindowType.Hud)
                Log.Error("The race stands still with nothing over it.");
            if (!car.IsPaused && Game.Window is WindowType.Pause or WindowType.Result or WindowType.Options or WindowType.Language)
                Log.Error("The race runs on behind a window that should hold it.");
        }

        _errors.AddRange(Game.Log.TakeErrors().Select(error => $"{Whereabouts}: {error}"));
        Game.Log.Clear();
    }

    private string Whereabouts => $"step {_step}, {Game.Window} in {Game.Scene}";

    /// <summary>
    /// Lets go first, so that a held button, lost focus or tiny window is not mistaken for a dead
    /// end. Errors logged on the way stay in the log for the next Inspect or for Close.
    /// </summary>
    private bool IsStuck()
    {
        _antics.LetGo();
        if (Game.TryReachLobby())
            return false;

        _deadEnds.Add($"{Whereabouts}: no way to the lobby");
        return true;
    }
}
