/*
 * Checks that localization lookups return something to show whatever is wrong with the key, the
 * language or the table, and that the fault is logged. It also checks that labels, dropdowns and
 * the font library follow a change of language. The table and the language belong to the static
 * LocalizationController, which the constructor fills before each case.
 */
using Client.Orvane.Localization;
using Content;
using Engine.Interface;
using Engine.Text;

namespace Tests.Localization;

public sealed class LocalizationTests : IDisposable
{
    private readonly TestApp _app = new();

    /// <summary>
    /// The gaps are deliberate: "yes" has no Arabic, "blank" has no language at all, and "broken"
    /// has a brace that is never closed, which makes formatting fail.
    /// </summary>
    public LocalizationTests() => LocalizationController.ReadTable("""
        ,English,German,Arabic
        lap,Lap {0},Runde {0},ب {0}
        yes,Yes,Ja,
        blank,,,
        broken,Oh {no,Oh {nein,ب
        """);

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// A missing translation costs one error and falls back to English. With English missing too,
    /// "blank" logs three errors and the key itself is shown. A key with a brace in it comes back
    /// as it is, and a text that cannot be formatted is returned with its placeholder untouched.
    /// </summary>
    [Theory]
    [InlineData("German", "lap", "Runde 12", 0, "")]
    [InlineData("Arabic", "lap", "۱۲ \uFE8F", 0, "")]
    [InlineData("Arabic", "yes", "Yes", 1, "Localization key 'yes' translation for language 'Arabic' is empty!")]
    [InlineData("Thai", "yes", "Yes", 1, "Localization key 'yes' translation for language 'Thai' not found!")]
    [InlineData("English", "blank", "blank", 3, "Localization key 'blank' translation not found!")]
    [InlineData("Arabic", "car.{1", "car.{1", 1, "Localization key 'car.{1' not found!")]
    [InlineData("English", null, "", 1, "Localization key is empty!")]
    [InlineData("English", "broken", "Oh {no", 1, "Localization key 'broken' can't be formatted")]
    public void A_lookup_never_fails(string language, string? key, string expected, int errorCount, string lastError)
    {
        LocalizationController.Language.Value = language;

        Assert.Equal(expected, LocalizationController.Get(key, 12));
        var errors = _app.Log.TakeErrors();
        Assert.Equal(errorCount, errors.Count);
        Assert.StartsWith(lastError, errors.LastOrDefault(""));
    }

    [Theory]
    [InlineData(",English\nyes,Yes\nyes,Aye", "Localization key 'yes' has 1 duplicates!")]
    [InlineData(",English\nyes,Yes\n,Aye", "Localization key has empty value!")]
    [InlineData(",English\nno\nyes,Yes", "Localization table is not readable")]
    public void A_faulty_table_is_reported_once_and_shows_keys(string table, string error)
    {
        // The constructor has already loaded a good table, so the app is restarted before the
        // faulty one is registered for the next lookup to read.
        _app.Restart();
        Assets.Register(() => new LocalizationSettings { Asset = table });

        Assert.Equal("yes", LocalizationController.Get("yes"));
        Assert.Empty(LocalizationController.KnownLanguages);
        // Exactly two errors: one for the table and one for the key that is then not found. Asking
        // for the languages must not report the table again.
        Assert.Collection(_app.Log.TakeErrors(), line => Assert.StartsWith(error, line), line => Assert.EndsWith("not found!", line));
    }

    [Fact]
    public void Labels_and_dropdowns_follow_the_language_until_destroyed()
    {
        static Label NewLabel() => new LayoutRect().With(new Label(20));
        var kept = _app.Add(NewLabel().Carrying(new LocalizedText("yes")));
        var destroyed = _app.Add(NewLabel().Carrying(new LocalizedRichText("yes")));
        var dropdown = new Dropdown(NewLabel(), new LayoutRect(), [NewLabel()]);
        _app.Add(new LayoutRect().Carrying(dropdown, new LocalizedDropdown(["yes"])));
        _app.RunFrames();
        // Removed while it shows the English text, so a "Yes" that survives the switch to German
        // proves that it no longer listens.
        destroyed.Owner.Destroy();
        _app.RunFrames();

        LocalizationController.Language.Value = "German";

        Assert.Equal(("Ja", "Yes", "Ja", "Ja"), (kept.Text, destroyed.Text, dropdown.Caption.Text, dropdown.Options[0].Text));
        Assert.Equal("German", App.Shared<FontLibrary>().Language);
    }
}
