/*
 * Covers two troubles with the save file: a path that cannot be written, and stored integers too
 * large for the game. The first test samples the toast frame by frame and checks that the player
 * is told once and can play on. The second writes a database by hand, lets a game run on it, and
 * compares the store's log and the reopened values.
 */
using Engine.Platform;
using Microsoft.Data.Sqlite;

namespace Tests.Screens;

public sealed class SavingTests
{
    /// <summary>Null unless the toast is wholly on the screen.</summary>
    private static string? Toast => ScreenSearch.Shown("Toast")[0].ScreenArea.Max.Y <= 720 ? ScreenSearch.Texts("Toast")[0] : null;

    [Theory]
    [InlineData("English", "Progress cannot be saved right now")]
    [InlineData("Russian", "Сейчас прогресс не сохраняется")]
    [InlineData("Japanese", "現在、進行状況を保存できません")]
    public void A_player_whose_progress_cannot_reach_the_disk_is_told_once_and_plays_on(string language, string told)
    {
        using var folder = new TempFolder();
        // A plain file stands where the save's path needs a folder, so the database cannot be
        // created.
        File.WriteAllText(folder.PathOf("file"), "");
        var saving = new TestLog();
        using var save = new SqliteStore(folder.PathOf("file/save.db"), saving, TimeProvider.System);
        // The store still answers from what it was given in this session, so the game starts in
        // this language although nothing reaches the disk.
        save.SetString("language", language);

        using var game = TestGame.Launch(store: save);
        var shown = new List<string?> { Toast };
        for (var frame = 0; frame < 12 * 60; frame++)
        {
            game.RunFrames();
            shown.Add(Toast);
        }

        game.Click("Daily").Click("Day_1").Click("Continue");
        Assert.Equal([told], shown.OfType<string>().Distinct());
        // Counts the changes from hidden to shown, plus one if the first sample already showed the
        // toast: null, text, text, null gives 1, and a second appearance would give 2.
        Assert.Equal(1, shown.Zip(shown.Skip(1)).Count(pair => pair is (null, not null)) + (shown[0] is null ? 0 : 1));
        Assert.True(game.Coins > 50);
        Assert.Single(saving.TakeErrors());
    }

    [Fact]
    public void A_saved_counter_beyond_32_bits_is_said_to_be_kept_only_until_the_game_counts_on_and_then_replaced()
    {
        using var folder = new TempFolder();
        var path = folder.PathOf("save.db");
        // Without pooling the file is released when the connection closes, before the store opens
        // it.
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=false"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // The values are 2^32 and 2^32 + 1. Cut to 32 bits they would turn into 0 and 1, which
            // pass for real counters, so the log has to show that they were passed over.
            command.CommandText = """
                CREATE TABLE entries (key TEXT PRIMARY KEY, value NOT NULL);
                INSERT INTO entries VALUES ('app_enter_count', 4294967296), ('race_enter_count', 4294967297);
                """;
            command.ExecuteNonQuery();
        }

        var saving = new TestLog();
        using (var save = new SqliteStore(path, saving, TimeProvider.System))
        using (TestGame.Launch(store: save))
            Assert.Equal(1, save.GetInt("app_enter_count"));

        Assert.Equal(
            [
                "A saved entry is passed over, and kept until the game saves a value of its own there: "
                    + "'app_enter_count', whose value is an integer beyond 32 bits",
                "A saved entry is passed over, and kept until the game saves a value of its own there: "
                    + "'race_enter_count', whose value is an integer beyond 32 bits",
                "The saved entry 'app_enter_count' that was passed over is replaced by the game's 1",
            ],
            saving.Lines);
        using var reopened = new SqliteStore(path, saving, TimeProvider.System);
        // No race was started, so nothing replaced the second counter, and it still counts as
        // absent.
        Assert.Equal((1, false), (reopened.GetInt("app_enter_count"), reopened.Has("race_enter_count")));
    }
}
