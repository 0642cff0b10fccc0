/*
 * Checks in which language the games and the news are shown, and what is asked of the server to
 * get there. Wire.Requests is compared as a whole list, so a test calls Wire.Reset just before the
 * step it measures. Shown opens both windows in turn and matches their texts against Words.
 */
using Engine.Input;
using Tests.Rig;
using static System.StringComparison;

namespace Tests;

/// <summary>The games' details and the news come in the player's language.</summary>
public sealed class LanguageTests(RealServer server) : OnlineTest(server)
{
    /// <summary>A game's description and the start of the news item's note, by language.</summary>
    private static readonly Dictionary<string, (string Game, string News)> Words = new()
    {
        ["English"] = ("Race stunt planes through rings above the clouds.", "The race takes off!"),
        ["Japanese"] = ("曲技飛行機で雲の上のリングをくぐり抜けよう。", "レースは大空へ！"),
        ["Russian"] = ("Гонки на спортивных самолётах сквозь кольца над облаками.", "Гонка уходит в небо!"),
    };

    [Fact]
    public void A_language_picked_in_the_options_has_the_games_and_the_news_asked_for_again_in_it()
    {
        Save.SetString("language", "Japanese");
        Launch();
        Assert.Equal(("Japanese", "Japanese"), Shown());
        Wire.Reset();

        Game.Click("Lobby_1/Options").Click("Language").Click("Russian").Press(Key.Escape).Press(Key.Escape);

        // Only the words are fetched again, with lang=2 for Russian: no BaseInfo and no pictures.
        // The next start does not ask for them, because the Russian words are stored by then.
        Assert.Equal(
            ["api/Game/Get/Info games=151,152,153,154,201 store=2 game=146 lang=2", "api/News/Get/Alone newsId=1 game=146 lang=2"],
            Wire.Requests);
        Assert.Equal(("Russian", "Russian"), Shown());

        Wire.Reset();
        Game.Relaunch();
        Assert.Equal(["Config_ZumbraRace_GooglePlay.json", "api/Game/Get/BaseInfo store=2 game=146"], Wire.Requests);
        Assert.Equal(("Russian", "Russian"), Shown());
    }

    [Fact]
    public void After_a_start_in_another_language_the_words_stored_stand_in_until_the_new_ones_arrive()
    {
        Save.SetString("language", "Japanese");
        Launch();
        // Changing the save between two runs, not the options, makes the next start find Japanese
        // words under a Russian setting. Both answers are held before the relaunch, so that the
        // old words can be seen first.
        Save.SetString("language", "Russian");
        Wire.Reset();
        var (releaseGames, releaseNews) = (Wire.Hold("Get/Info"), Wire.Hold("News/Get"));

        Game.Relaunch();
        Assert.Equal(("Japanese", "Japanese"), Shown());

        releaseGames();
        releaseNews();
        Game.RunSeconds(1);
        Assert.Equal(("Russian", "Russian"), Shown());
        Assert.DoesNotContain(Wire.Requests, request => request.StartsWith("pictures/", Ordinal));
    }

    /// <summary>The language of the games window's words, and of the news window's.</summary>
    private (string Games, string News) Shown()
    {
        Game.Click("Lobby_1/OurGames");
        var games = ScreenSearch.Texts("OurGames_1");
        Game.Press(Key.Escape).Click("Lobby_1/News");
        var news = ScreenSearch.Texts("News_1");
        Game.Press(Key.Escape);
        // With no match FirstOrDefault gives a pair whose Key is null, hence "none". A description
        // must match whole, but the news note only by its start, since a reward line can follow
        // it.
        return (
            Words.FirstOrDefault(words => games.Contains(words.Value.Game)).Key ?? "none",
            Words.FirstOrDefault(words => news.Any(text => text.StartsWith(words.Value.News, Ordinal))).Key ?? "none");
    }
}
