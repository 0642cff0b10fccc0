/*
 * Joins a test to the game and a server: Launch starts the game against the fixture's server, or
 * another one passed in, with Save as its store and Wire as its network. Launch must come before
 * Game or CoinsGained is used, since _game is null until then.
 */
using Content;
using Desktop.Services;
using Engine.Platform;
using Ventrix.Core;

namespace Tests.Rig;

/// <summary>The whole game against the real server with its shipped data.</summary>
public abstract class OnlineTest(RealServer server) : IClassFixture<RealServer>, IDisposable
{
    protected const string Skies = "com.orvane.zumbraskies";
    protected const string Orbiloo = "com.orvane.orbiloo";
    protected const int StartingCoins = 1000;

    private TestGame? _game;

    protected Wire Wire { get; } = new();

    protected MemoryStore Save { get; } = new();

    protected TestGame Game => _game!;

    protected int CoinsGained => Game.Coins - StartingCoins;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // The game is disposed before the Wire it runs on, and Wire is disposed even if that
        // throws. A test that failed before Launch has no game to dispose.
        using (Wire)
            _game?.Dispose();
    }

    protected static bool Shows(string path) => ScreenSearch.Shown(path).Count > 0;

    protected static List<string> ListedGames() => [.. Client.Orvane.EntryPoint.SyncData.OurGames.Infos.Values.Select(game => game.Name!)];

    protected TestGame Launch(RealServer? other = null, Store store = Store.GooglePlay, params string[] installed)
    {
        var settings = new BuildSettings { ServerAddress = (other ?? server).Root, Store = store, InstalledPackages = installed };
        return _game = TestGame.Launch(StartingCoins, settings, store: Save, http: Wire);
    }

    protected void Install(params string[] packages) => Game.Phone = new StandInSettings(PrivacyOptionsRequired: false, packages);

    protected TestGame FollowNews() => Game.Click("Lobby_1/News").Click("News_1/Positive");
}
