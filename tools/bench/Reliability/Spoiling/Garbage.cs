/*
 * The constructor plays one short game to obtain a sound save. Run then pairs each matching key
 * with each of its spoilt values, and FaultWith plays every pair on a new copy of that save, so no
 * case affects another. Play returns the first logged error that is not a known refusal; the
 * offline game is skipped if the online one has already failed. Checks on the car and the sound
 * report through the same log, so they count as faults in the same way.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Engine.Audio;
using Engine.Interface;
using Harness;
using Harness.Racing;
using Orvane.DataHandlers;

namespace Bench.Reliability.Spoiling;

/// <summary>Spoils one stored value at a time, and plays: online through the lobby, then offline on into a race.</summary>
internal sealed class Garbage : IDisposable
{
    private const int LongestQuote = 80;

    /// <summary>By then an offline run has fallen back on the stored promotions.</summary>
    private const float SyncSeconds = 3;

    /// <summary>
    /// Buttons that are missing or covered in a given game are passed over by TourLobby, so a name
    /// here need not show in all of them.
    /// </summary>
    private static readonly string[] LobbyButtons = ["Shop", "Daily", "Wheel", "Upgrade", "Options", "OurGames", "News", "WebGames"];

    /// <summary>The game's own word that it has passed a stored value over.</summary>
    private static readonly string[] Refusals =
    [
        "[PersistentType::Value] Can't read",
        "[UserData::CurrentCarId]",
        "[UserDaily::NextDay]",
        "[UserSpins::Init]",
        "[LobbyCarSelector::OnItemSelected]",
        "[Rewarder] GetRewardText",
        "[CrossPromoStorage::Init] Reward type",
        "[CrossPromoStorage::Init] News",
        "[DalInitStep::GetLanguage]",
        "translation for language",
    ];

    private readonly LocalBackend _backend = new();
    private readonly SaveCopy _sound = new();

    /// <summary>Plays once to fill a save, with a promotion's reward left pending, and adds the keys that play did not store.</summary>
    public Garbage()
    {
        using var game = _backend.Launch(_sound, isOnline: true);
        game.Click("Daily").Click("Day_1").ReachLobby().Click("Lobby_1/News").Click("News_1/Positive").ReachLobby();
        // The list is completed before the first default is set, so that storing values cannot
        // change which keys count as missing.
        foreach (var (_, value) in PersistentSettings.Fields.Where(field => !_sound.Has(field.Key)).ToList())
            value.SetDefault();
    }

    public static Command Command()
    {
        var keys = new Option<string>("--keys") { Description = "A pattern for the keys to spoil.", DefaultValueFactory = _ => "." };
        var command = new Command("garbage", "Puts garbage under each stored key, and counts the games that cannot be played.") { keys };
        command.SetAction(given =>
        {
            using var garbage = new Garbage();
            return garbage.Run(given.GetRequiredValue(keys)).Print();
        });
        return command;
    }

    public Verdict Run(string keyPattern)
    {
        // The pattern may match anywhere in a key, so the default takes them all. Sorting keeps
        // the order of cases steady between runs.
        var keys = _sound.Keys.Where(key => Regex.IsMatch(key, keyPattern)).Order().ToList();
        // Ten keys with five spoilt values each would make 50 cases, and up to 100 launches.
        var cases = keys.SelectMany(key => Spoilage.Of(_sound[key]).Select(value => (Key: key, Value: value))).ToList();
        var faults = cases.Select(spoilt => FaultWith(spoilt.Key, spoilt.Value)).OfType<string>().ToList();
        return new Verdict($"keys={keys.Count} cases={cases.Count} failed={faults.Count}", faults);
    }

    /// <returns>The first thing that went wrong, if anything did.</returns>
    public string? FaultWith(string key, object value) =>
        (Play(_sound.With(key, value), isOnline: true) ?? Play(_sound.With(key, value), isOnline: false)) is { } fault
            ? $"{key} = {value.GetType().Name} {Quote(value)}: {fault}"
            : null;

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// The invariant culture gives numbers the same look on any machine, and the cut keeps a huge
    /// value from flooding the report.
    /// </summary>
    private static string Quote(object value) => string.Concat(FormattableString.Invariant($"{value}").Take(LongestQuote));

    private static void Race(TestGame game)
    {
        var race = new TestRace(game.Click("Race")).Drive(DrivingStyle.Clean, seconds: 1);
        // Written as "is not > 1" so that a NaN speed fails as well, which "<= 1" would let
        // through.
        if (race.Player.CarController.Speed is not > 1)
            Log.Error("The car does not move.");

        var sound = new float[1024];
        // Mixes a block by hand, since a spoilt value that reaches the sound as NaN or infinity
        // would show only in the samples.
        App.Shared<SoundMixer>().Mix(sound);
        if (!sound.All(float.IsFinite))
            Log.Error("The sound is not made of numbers.");
    }

    private string? Play(SaveCopy save, bool isOnline)
    {
        using var game = _backend.Launch(save, isOnline);
        Log.Guard(() =>
        {
            game.RunSeconds(SyncSeconds);
            TourLobby(game);
            if (!isOnline)
                Race(game);
        });
        // An error is forgiven if it contains one of the refusals, compared with case. Only the
        // first other one is returned, since later ones may just follow from it.
        return game.Log.TakeErrors().Find(error => !Refusals.Any(error.Contains));
    }

    private static void TourLobby(TestGame game)
    {
        var drawList = new DrawList();
        game.ReachLobby();
        // The filter runs lazily, so each button is tested when its turn comes, with the lobby
        // reached again after the one before. Turning this into a list first would test them all
        // against the opening screen.
        foreach (var button in LobbyButtons.Select(name => $"Lobby_1/{name}").Where(ScreenSearch.CanClick))
        {
            game.Click(button);
            drawList.Build();
            // News can lie over the window just opened or be that window; its button is pressed so
            // that this path is played as well.
            if (ScreenSearch.CanClick("News_1/Positive"))
                game.Click("News_1/Positive");
            game.ReachLobby();
        }
    }
}
