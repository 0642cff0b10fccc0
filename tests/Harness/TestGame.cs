using System.Diagnostics.CodeAnalysis;
using Client.Data.User;
using Client.UI.Windows.Core;
using Content;
using Desktop.Services;
using Engine.Input;
using Engine.Platform;

namespace Harness;

/// <summary>The whole game with its real content, started as a player starts it and worked through its screens.</summary>
[SuppressMessage("Performance", "CA1822", Justification = "The static faces that it reads belong to its own App.")]
public sealed class TestGame : TestApp
{
    /// <summary>Long enough for a window to finish opening or closing.</summary>
    private const double SettleSeconds = 0.5;

    private readonly BuildSettings _settings;

    private TestGame(BuildSettings settings, TestDevice? device, IKeyValueStore? store, IHttp? http, int seed)
        : base(store, http, device, seed)
    {
        _settings = settings;
        Device.IsDevelopment |= settings.IsDevelopment;
        Phone = new StandInSettings(settings.IsPrivacyOptionsRequired, settings.InstalledPackages);
        if (http is null)
            Log.TolerateBeingOffline();
    }

    public int Coins => Player.SoftAmount.Value;

    public int CurrentCar => Player.CurrentCarId.Value;

    /// <summary>The window on top.</summary>
    public WindowType Window => WindowsController.Instance.CurrentWindow?.Data.Type ?? WindowType.Unknown;

    public string Scene => App.Stage.Active.Name;

    private static UserData Player => UserData.Instance;

    /// <summary>Runs until the lobby has settled, or until start-up has stopped short of it.</summary>
    /// <param name="coins">In place of a new player's, or of what the store holds.</param>
    public static TestGame Launch(
        int? coins = null,
        BuildSettings? settings = null,
        TestDevice? device = null,
        IKeyValueStore? store = null,
        IHttp? http = null,
        int seed = 1)
    {
        var game = new TestGame(settings ?? new BuildSettings(), device, store, http, seed);
        if (coins is { } amount)
            game.Store.SetInt("soft_amount", amount);
        return game.EndedOnFailure(game.Boot);
    }

    /// <summary>Closes the game and starts it again over the same save.</summary>
    public TestGame Relaunch(TimeSpan closedFor = default)
    {
        Restart(closedFor);
        return Boot();
    }

    /// <summary>Kills the game and starts it again over what its save had committed by then.</summary>
    public TestGame RelaunchAfterKill(TimeSpan closedFor = default)
    {
        Kill(closedFor);
        return Boot();
    }

    /// <summary>Clicks where the object is on the screen. Fails if it is hidden or covered.</summary>
    /// <param name="path">The object's name, after those of any of its ancestors, as in "Car_02/Buy".</param>
    public TestGame Click(string path)
    {
        ClickAt(ScreenSearch.Reachable(path).ScreenArea.Center);
        return Settle();
    }

    public TestGame Press(Key key)
    {
        Tap(key);
        return Settle();
    }

    /// <summary>Runs until the window is on top and no loading screen or fade covers it.</summary>
    public TestGame WaitFor(WindowType window, double withinSeconds = 30)
    {
        RunUntil(() => Window == window && !ScreenSearch.IsOverlaid, withinSeconds);
        return Settle();
    }

    private TestGame Boot()
    {
        GameContent.Launch(_settings);
        return Settle();
    }

    private TestGame Settle()
    {
        RunSeconds(SettleSeconds);
        return this;
    }
}
