using Engine.Platform;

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
        File.WriteAllText(folder.PathOf("file"), "");
        var saving = new TestLog();
        using var save = new SqliteStore(folder.PathOf("file/save.db"), saving, TimeProvider.System);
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
        Assert.Equal(1, shown.Zip(shown.Skip(1)).Count(pair => pair is (null, not null)) + (shown[0] is null ? 0 : 1));
        Assert.True(game.Coins > 50);
        Assert.Single(saving.TakeErrors());
    }
}
