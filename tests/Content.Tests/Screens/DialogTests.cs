/*
 * Plays through the dialogs by clicking controls by name, then compares the texts on show, the
 * window on top, the stored options and the links the device was asked to open. A launch takes a
 * test device that sets the platform, the language and the sensors. Relaunching in the middle of a
 * test makes the later checks depend on what was stored, not on what was still in memory.
 */
using Client.Data.User;
using Client.Gameplay.Car.Input;
using Client.Orvane;
using Client.Orvane.Localization;
using Client.UI.Buttons;
using Client.UI.Windows.Core;
using Client.UI.Windows.View;
using Client.UI.Windows.View.Languages;
using Client.Utils;
using Content;
using Engine.Input;
using Engine.Interface;
using Orvane.Configs;
using Orvane.Extensions;
using static Tests.Screens.Play;

namespace Tests.Screens;

public sealed class DialogTests
{
    [Theory]
    [InlineData(false, MobileInputControl.Touch)]
    [InlineData(true, MobileInputControl.Slopes)]
    public void The_options_show_what_is_stored_and_offer_tilt_only_with_an_accelerometer(bool hasAccelerometer, MobileInputControl control)
    {
        using var game = TestGame.Launch(device: new TestDevice { IsMobile = true, HasAccelerometer = hasAccelerometer }).Click("Options");
        Assert.False(IsShown("Privacy"));

        // One step to the right from touch reaches tilt if there is an accelerometer and otherwise
        // ends at touch again. The relaunch comes before the checks so that they read stored
        // values.
        game.Click("Steering/Right").Click("Units/Right").Slide("Sounds", 0.25f).Relaunch().Click("Options");

        var options = UserOptions.Instance;
        Assert.Equal((control, UnitsSystem.Imperial), (options.MobileInputControl.Value, options.UnitsSystem.Value));
        Assert.Equal(0.25f, Find<Slider>("Sounds").Value, 0.01f);
        // This slider was not moved, so it must still show its starting value and not follow the
        // other one.
        Assert.Equal(0.8f, Find<Slider>("Music").Value);
        Assert.Contains("Imperial", game.Texts());
        Assert.Contains(GameSettings.Instance.GetFullVersionName(), game.Texts());
    }

    /// <summary>
    /// The cases are listed before the test body launches a game, so the languages come from the
    /// translations' settings and not from a running game.
    /// </summary>
    public static TheoryData<string> Languages => [.. Translations.Settings().EnabledLanguages];

    /// <summary>The keys steer off a phone, so the steering row names them and offers nothing to switch.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Off_a_phone_the_options_show_the_keyboard_as_the_steering(string language)
    {
        using var game = TestGame.Launch(device: new TestDevice { Language = language, HasAccelerometer = true }).Click("Options");

        // The texts of a control are read as one string with bars between them; splitting it makes
        // the checks match whole texts.
        var steering = Read("Steering").Split('|');
        Assert.Contains(LocalizationController.Get("ui.keyboard"), steering);
        Assert.DoesNotContain(LocalizationController.Get("ui.touch"), steering);
        Assert.False(IsShown("Steering/Left") || IsShown("Steering/Right"));
        // The check above looks up its expected text through the same table as the screen. The
        // literal word, tried in English only, would show a lookup that goes wrong for both.
        Assert.True(language != "English" || steering.Contains("Keyboard"));

        game.Click("Units/Right").Relaunch().Click("Options");
        var options = UserOptions.Instance;
        // The device has an accelerometer and the row showed the keyboard, yet the stored steering
        // must remain touch: showing the keyboard is not a choice to be saved.
        Assert.Equal((MobileInputControl.Touch, UnitsSystem.Imperial), (options.MobileInputControl.Value, options.UnitsSystem.Value));
    }

    [Fact]
    public void Languages_are_listed_in_themselves_and_a_pick_translates_what_is_open()
    {
        using var game = TestGame.Launch(device: new TestDevice { Language = "French" }).Click("Options").Click("Language");
        var entries = game.App.Stage.FindAll<LanguageItemView>();
        Assert.Equal(LocalizationSettings.Instance.EnabledLanguages, entries.Select(entry => entry.Language));
        Assert.Equal("French", Assert.Single(entries, entry => entry.IsSelected).Language);

        game.Click("German");

        Assert.Equal("German", Assert.Single(entries, entry => entry.IsSelected).Language);
        // A language's entry keeps its own name whatever is picked, while the lobby and the
        // options, both opened in French beneath the list, turn German.
        Assert.Equal(("Русский", "Rennen"), (Read("Russian"), ScreenSearch.Texts("Race")[0]));
        Assert.Contains("Metrisch", ScreenSearch.Texts("Options_1"));
    }

    [Fact]
    public void The_update_dialog_opens_over_another_dialog_and_stays()
    {
        // Escape in the lobby brings up the first dialog, which is why the update message is
        // expected as the second one, Modal_2.
        using var game = TestGame.Launch().Press(Key.Escape);

        new OrvaneMessager().ShowUpdateGameMessage();
        // Three ways out are tried: Escape, the dialog's own button and a direct call to go back.
        // Only the button has an effect, one opened link, and the dialog stays.
        game.Idle(0.5).Press(Key.Escape).Click("Positive");
        WindowsController.Instance.CurrentWindow!.Back();

        Assert.Equal("Modal_2", WindowsController.Instance.CurrentWindow.Owner.Name);
        Assert.Single(game.Device.OpenedLinks);
    }

    [Theory]
    [InlineData("Rate", true, false)]
    [InlineData("Later", false, true)]
    [InlineData("Close", false, false)]
    public void Every_answer_closes_the_rating_question(string answer, bool isRated, bool isPutOff)
    {
        using var game = TestGame.Launch().Open(WindowType.Rate);
        Assert.Contains(game.Texts(), text => text.Contains("GooglePlay"));

        game.Click(answer);

        // Closing is neither rating nor putting off, so it leaves both flags false; only rating
        // opens a link.
        Assert.Equal((WindowType.Lobby, isRated, isPutOff),
            (game.Window, UserStatistics.Instance.WasRated.Value, RateWindow.IsLaterClicked));
        Assert.Equal(isRated ? 1 : 0, game.Device.OpenedLinks.Count);
    }

    [Theory]
    [InlineData(300, 200)]
    [InlineData(4000, 3000)]
    public void News_stays_on_the_screen_whatever_its_picture_and_closes_before_it_acts(int width, int height)
    {
        using var game = TestGame.Launch();
        // The value is overwritten by the news button's action alone. Unknown at the end would
        // mean that the action did not run, and News that it ran before the window had closed.
        var below = WindowType.Unknown;
        var news = new NewsParameters(new Texture(width, height).ToSprite(), "Out now", "Get it", () => below = game.Window);

        WindowsController.Instance.Show(WindowType.News, news);
        game.Idle(0.5).Click("Positive");

        Assert.Equal(WindowType.Lobby, below);
    }

    [Fact]
    public void Our_games_are_paged_and_each_opens_its_own_link()
    {
        using var game = TestGame.Launch();
        PromotedGames.List(count: 4);

        // Three games fill a page. Previous does nothing on the first page, where game 3 is; the
        // first Next leads to game 4 and the second has nowhere to go.
        game.Open(WindowType.OurGames).Click("Previous").Click("Game_3/Play").Click("Next").Click("Next").Click("Game_4/Play");

        Assert.Equal(["https://games.example/3", "https://games.example/4"], game.Device.OpenedLinks);
        Assert.Equal((false, true, false), (IsShown("Game_3"), IsUsable("Previous"), IsUsable("Next")));

        static bool IsUsable(string button) => Find<CommonButton>(button).IsInteractable.Value;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_single_page_of_games_has_no_page_buttons(int count)
    {
        using var game = TestGame.Launch();
        PromotedGames.List(count);

        game.Open(WindowType.OurGames);

        Assert.False(IsShown("Previous") || IsShown("Next"));
    }

    [Fact]
    public void The_start_up_window_cannot_be_left()
    {
        using var game = TestGame.Launch().Open(WindowType.Startup).Press(Key.Escape);

        StartupWindow.Instance.Back();

        Assert.Equal(WindowType.Startup, game.Window);
        Assert.Equal([GameSettings.Instance.GetFullVersionName(), "© 2026 Orvane"], game.Texts().Skip(1));
    }
}
