/*
 * Launches the game with different devices, builds and stores, and checks how far the startup
 * steps get and what they set up. StepsStarted reads the step numbers from the log in order, so a
 * repeated or missing step shows in a string such as "10 20 30". A start that is stopped stays in
 * the Startup scene, at a dialog or with an exit code. Other tests look at what a relaunch keeps
 * or counts.
 */
using System.Text.RegularExpressions;
using Client.Audio;
using Client.Data.User;
using Client.Orvane.Localization;
using Client.UI.Windows.Core;
using Client.Utils.Helpers;
using Content;
using Engine.Platform;
using Orvane.Configs;
using Ventrix.Core;

namespace Tests.Startup;

public sealed partial class StartupTests
{
    [Fact]
    public void A_normal_start_runs_each_step_once_and_opens_the_lobby()
    {
        // The key is given so that it can be looked for: the mediation must start, and no line of
        // the log may hold the key.
        using var game = TestGame.Launch(settings: new BuildSettings { AdMediationKey = "top-secret" });

        Assert.Equal("10 20 30 40 50 60 70 80 100 110", StepsStarted(game));
        Assert.Equal(("Lobby", WindowType.Lobby, 60), (game.Scene, game.Window, game.App.FrameRateCap));
        Assert.Equal(("test-device", 146), (Dal.Settings.DeviceId, Dal.Settings.MyGameType));
        Assert.Contains(game.Log.Lines, line => line.Contains("Ad mediation is initialised"));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("top-secret"));
    }

    [Fact]
    public void A_version_that_is_too_old_stops_at_the_update_dialog()
    {
        using var game = TestGame.Launch(device: new TestDevice { AppVersion = "0.0.0" });

        Assert.Equal("10 20 30", StepsStarted(game));
        // No exit code means that the game still runs and waits at the dialog.
        Assert.Equal(("Startup", WindowType.Modal, null), (game.Scene, game.Window, game.App.ExitCode));
    }

    [Fact]
    public void An_offline_start_logs_each_failed_download_of_the_configuration_once_and_its_giving_up()
    {
        using var game = TestGame.Launch();
        // Allows three seconds for each attempt and ten more, which makes 160 seconds for 50
        // attempts.
        game.RunSeconds(ConfigStorageBase.Attempts * 3 + 10);

        // The closing line is caught by the name of the configuration, the failed attempts by
        // their controller; the checks below need the closing line to come last.
        var lines = game.Log.Lines.Where(line => line.Contains("[ConfigLoadController::") || line.Contains("Config_ZumbraRace")).ToList();
        Assert.Equal(ConfigStorageBase.Attempts + 1, lines.Count);
        Assert.All(lines[..^1], line => Assert.Equal("[ConfigLoadController::Loading] Error: No network", line));
        Assert.Contains("after 50 attempts", lines[^1]);
    }

    [Fact]
    public void A_storefront_without_catalogs_quits_with_an_error()
    {
        using var game = TestGame.Launch(settings: new BuildSettings { Store = Store.Amazon });

        // The failing step counts as started, so 70 is in the list and nothing after it is.
        Assert.Equal("10 20 30 40 50 60 70", StepsStarted(game));
        Assert.Equal(("Startup", 1), (game.Scene, game.App.ExitCode));
        Assert.Contains(
            "[StartupController::OnStepFailed] Step UserDataStep (70) failed: The catalog 'Settings' is not loaded.",
            game.Log.TakeErrors());
    }

    [Theory]
    [InlineData("Ukrainian", null, Language.Russian)]
    [InlineData("Finnish", null, Language.English)]
    [InlineData("German", "Thai", Language.Thai)]
    public void The_stored_language_wins_over_the_devices(string device, string? stored, Language expected)
    {
        var store = new MemoryStore();
        if (stored is not null)
            store.SetString("language", stored);

        using var game = TestGame.Launch(device: new TestDevice { Language = device }, store: store);

        Assert.Equal((expected, $"{expected}"), (Dal.Settings.MyLanguage, LocalizationController.Language.Value));
        // A language taken from the device is not written to the store, which still holds null in
        // the first two cases.
        Assert.Equal(stored, store.GetString("language"));
    }

    [Theory]
    [InlineData(true, "desk")]
    [InlineData(false, "test-device")]
    public void The_settings_device_id_counts_in_development_only(bool isDevelopment, string expected)
    {
        using var game = TestGame.Launch(settings: new BuildSettings { IsDevelopment = isDevelopment, DeviceIdInEditor = "desk" });
        Assert.Equal(expected, Dal.Settings.DeviceId);
    }

    [Fact]
    public void Volumes_reach_their_own_channels_at_once_and_after_a_relaunch()
    {
        // Reads both mixers through their instances at each call, so it does not hold on to one
        // that a relaunch may replace.
        static (float, float) Decibels() =>
            (AudioController.Instance.MusicMixer.MixerGroup.Decibels, AudioController.Instance.SoundsMixer.MixerGroup.Decibels);
        using var game = TestGame.Launch();

        UserOptions.Instance.MusicVolume.Value = 0;
        UserOptions.Instance.SoundsVolume.Value = 0.1f;
        // A volume v gives 20 * log10(v) decibels, so 0.1 gives -20. Zero has no logarithm and
        // ends at the floor of -80.
        Assert.Equal((-80, -20), Decibels());

        game.Relaunch();
        Assert.Equal((-80, -20), Decibels());
    }

    [Fact]
    public void Returns_to_the_lobby_ask_for_a_rating_until_it_is_put_off_and_count_as_no_launch()
    {
        using var game = TestGame.Launch();
        WindowType Return()
        {
            GameplayLoadHelper.LoadLobby();
            // The load and the window that opens after it both need frames to run.
            game.RunSeconds(3);
            return game.Window;
        }

        Assert.Equal(WindowType.Rate, Return());
        game.Click("Later");
        // A tuple is evaluated from left to right, so the return has ended before the count is
        // read. The count is still 1 after two returns.
        Assert.Equal((WindowType.Lobby, 1), (Return(), UserStatistics.Instance.AppEnterCount.Value));

        Assert.Equal((WindowType.Lobby, 2), (game.Relaunch().Window, UserStatistics.Instance.AppEnterCount.Value));
        // Putting the rating off holds for one launch: after the relaunch the first return asks
        // again.
        Assert.Equal(WindowType.Rate, Return());
    }

    private static string StepsStarted(TestGame game) =>
        string.Join(' ', StepLine().Matches(string.Join('\n', game.Log.Lines)).Select(match => match.Groups[1].Value));

    /// <summary>
    /// Only the number in brackets is captured. The pattern depends on the wording of the log line,
    /// so a change there empties the lists above.
    /// </summary>
    [GeneratedRegex(@"OnStepStarted\] Step \w+ \((\d+)\) started")]
    private static partial Regex StepLine();
}
