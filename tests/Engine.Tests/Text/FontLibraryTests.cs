/*
 * Checks which typeface a FontLibrary picks for a character and a weight, and what happens when it
 * finds none. Each test fills its own temporary folder with font files, opens a library on that
 * folder and asks it through FaceFor or Verify. CarryingOnly does this for the tests that switch
 * the system's faces off; the others build the library themselves. The TestApp lives as long as
 * the test and collects the log that one test reads.
 */
using Engine.Text;

namespace Tests.Text;

/// <summary>The faces that the game carries in its folder draw every script, also on a machine that has none of its own.</summary>
public sealed class FontLibraryTests : IDisposable
{
    /// <summary>
    /// Read from where Linux font packages install them, so the tests that copy them need those
    /// packages on the machine. There is no CJK face among them, which the test of the missing
    /// character relies on.
    /// </summary>
    private static readonly string[] Carried =
    [
        "/usr/share/fonts/truetype/roboto/unhinted/RobotoTTF/Roboto-Medium.ttf",
        "/usr/share/fonts/truetype/roboto/unhinted/RobotoTTF/Roboto-Bold.ttf",
        "/usr/share/fonts/truetype/roboto/unhinted/RobotoTTF/Roboto-BlackItalic.ttf",
        "/usr/share/fonts/truetype/noto/NotoSansArabic-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSansArabic-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSansThai-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSansThai-Bold.ttf",
    ];

    private readonly TestApp _app = new();
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        _folder.Dispose();
        _app.Dispose();
    }

    [Theory]
    [InlineData(FontWeight.Regular, 500, false)]
    [InlineData(FontWeight.Bold, 700, false)]
    [InlineData(FontWeight.Display, 900, true)]
    public void Without_the_systems_faces_each_weight_draws_with_the_carried_cut_of_the_main_family(
        FontWeight weight, int wanted, bool isItalic)
    {
        var fonts = CarryingOnly(Carried);

        var face = fonts.FaceFor('R', weight).Typeface;

        Assert.Equal(("Roboto", wanted, isItalic), (face.FamilyName, face.FontWeight, face.IsItalic));
    }

    [Theory]
    [InlineData('Ж', "Roboto")]
    [InlineData('\uFEDF', "Noto Sans Arabic")]
    [InlineData('ร', "Noto Sans Thai")]
    public void Without_the_systems_faces_every_carried_script_finds_a_face_that_has_it(char letter, string family)
    {
        var fonts = CarryingOnly(Carried);

        // Some scripts have no cut for Display in the list, so this also proves that a weight
        // without its own cut still gets the script's family.
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            var face = fonts.FaceFor(letter, weight);
            Assert.True(face.Has(letter), $"{weight} has no face for {letter}.");
            Assert.Equal(family, face.Typeface.FamilyName);
        }
    }

    /// <summary>
    /// The machine has each of these faces in every weight, so only the carried cut, of another weight than the one asked
    /// for, shows that the carried faces were asked first.
    /// </summary>
    [Theory]
    [InlineData("/usr/share/fonts/truetype/roboto/unhinted/RobotoTTF/Roboto-Medium.ttf", 'R', FontWeight.Display, 500)]
    [InlineData("/usr/share/fonts/truetype/noto/NotoSansThai-Bold.ttf", 'ร', FontWeight.Regular, 700)]
    [InlineData("/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc", '語', FontWeight.Regular, 700)]
    public void The_carried_faces_are_asked_before_the_systems(string carried, char letter, FontWeight weight, int carriedWeight)
    {
        // The folder holds this one face only, under the ending .otf whatever the source's ending
        // is, even for a .ttc collection.
        File.CreateSymbolicLink(_folder.PathOf(Path.GetFileNameWithoutExtension(carried) + ".otf"), carried);
        var fonts = new FontLibrary(_folder.Root, usesSystemFaces: true);

        var face = fonts.FaceFor(letter, weight);

        Assert.True(face.Has(letter));
        // Display asked of Roboto would give 900 from a full family, so 500 can only be the Medium
        // cut in the folder.
        Assert.Equal(carriedWeight, face.Typeface.FontWeight);
    }

    [Fact]
    public void A_character_that_no_face_holds_is_logged_once()
    {
        var fonts = CarryingOnly(Carried);

        // The same missing character is asked for once per weight, with a character that is
        // present in between, so neither a new weight nor a successful lookup may bring the
        // message back.
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            fonts.FaceFor('語', weight);
            fonts.FaceFor('R', weight);
        }

        var line = Assert.Single(_app.Log.Lines, line => line.StartsWith("No face holds", StringComparison.Ordinal));
        Assert.Equal("No face holds the character '語' (U+8A9E), which shows as a box.", line);
    }

    [Fact]
    public void A_folder_of_damaged_or_foreign_files_counts_as_none()
    {
        // One file has a font's ending but no font in it, the other an ending that is no font's.
        // Neither may stop the constructor; only Verify throws.
        File.WriteAllText(_folder.PathOf("Broken.ttf"), "not a font");
        File.WriteAllText(_folder.PathOf("Roboto.copyright"), "licence");
        var fonts = new FontLibrary(_folder.Root, usesSystemFaces: false);

        Assert.Throws<MissingFontException>(fonts.Verify);
        // A folder that does not exist has to end in the same exception as one without usable
        // faces.
        Assert.Throws<MissingFontException>(() => new FontLibrary(_folder.PathOf("missing"), usesSystemFaces: false).Verify());
    }

    [Theory]
    [InlineData("Linux", "Debian")]
    [InlineData("Windows", "Windows")]
    [InlineData("MacOs", "macOS")]
    public void The_message_for_a_machine_without_faces_speaks_of_that_machine(string system, string named)
    {
        var machine = Enum.Parse<MissingFontException.Machine>(system);
        var advice = MissingFontException.AdviceFor(machine);

        Assert.Contains(named, advice, StringComparison.Ordinal);
        // Compares two booleans, so Debian must be named for Linux and must be absent for the
        // other two.
        Assert.Equal(machine == MissingFontException.Machine.Linux, advice.Contains("Debian", StringComparison.Ordinal));
    }

    /// <summary>
    /// Copies by bare file name into one flat folder, and File.Copy throws if the name is taken, so
    /// the names must differ and a test can call this only once for the same files.
    /// </summary>
    private FontLibrary CarryingOnly(string[] files)
    {
        foreach (var file in files)
            File.Copy(file, _folder.PathOf(Path.GetFileName(file)));
        return new FontLibrary(_folder.Root, usesSystemFaces: false);
    }
}
