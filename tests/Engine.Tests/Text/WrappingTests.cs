/*
 * Checks how a TextBlock breaks text into lines and shrinks it to fit a box. Fit sets the text
 * through WidthOf, lays it out in a box and returns the lines as strings. Box widths are mostly
 * given as the measured width of a sample text, so the cases do not depend on a font's exact
 * measures. All this goes through one shared block, so Lines, Glyphs, Scale and Size belong to the
 * latest call.
 */
using CsCheck;
using Engine.Interface;
using Engine.Text;

namespace Tests.Text;

public sealed class WrappingTests : IDisposable
{
    private const float Em = 20;
    /// <summary>
    /// High enough that only the width limits the short texts set in it.
    /// </summary>
    private const float Tall = 1000;

    private readonly TestApp _app = new();
    private readonly TextBlock _block = new();

    public void Dispose() => _app.Dispose();

    /// <param name="room">A text as wide as the box.</param>
    [Theory]
    [InlineData("one two six", "one t", "one|two|six")]
    [InlineData("one\n\ntwo", "one two six", "one||two")]
    [InlineData("no no no no", "no no no", "no no|no no")]
    [InlineData("あいう。", "あいう", "あい|う。")]
    [InlineData("あい「う」", "あいう", "あい|「う」")]
    [InlineData("比赛开始了吧", "比赛开", "比赛开|始了吧")]
    [InlineData("코인이 부족해요", "코인이 부족", "코인이|부족해요")]
    [InlineData("ออกจาก\u200Bเกมไหม", "ออกจากเกม", "ออกจาก|เกมไหม")]
    public void Lines_break_where_the_script_allows(string text, string room, string lines)
    {
        // The room is measured before Fit runs, as both use the same block and Fit must set its
        // text last.
        Assert.Equal(lines.Split('|'), Fit(text, WidthOf(room), Tall));
        // An unchanged scale proves that the text was broken and not shrunk to fit.
        Assert.Equal(1, _block.Scale);
    }

    /// <summary>Lines are listed as they stand on the screen, from the left.</summary>
    [Theory]
    [InlineData("\u0628\u0628\u0628 \u062A\u062A\u062A", "\u0628\u0628\u0628|\u062A\u062A\u062A")]
    [InlineData("\uFE96\uFE98\uFE97 \uFE90\uFE92\uFE91", "\uFE90\uFE92\uFE91|\uFE96\uFE98\uFE97")]
    public void Arabic_begins_on_the_top_line_whether_typed_or_already_joined(string text, string lines)
    {
        var expected = lines.Split('|');

        // At 1.4 times the first word's width, one word fits with room to spare but two do not.
        Assert.Equal(expected, Fit(text, WidthOf(expected[0]) * 1.4f, Tall));
        Assert.DoesNotContain(_block.Glyphs, glyph => glyph.IsMissing);
    }

    [Fact]
    public void Thai_without_spaces_is_split_between_syllables_only()
    {
        // Moves the edge of the box in steps of 3 from 40 to 118, so that it falls at many
        // different places within the syllables.
        for (var width = 40; width < 120; width += 3)
        {
            var lines = Fit("เวอร์ชันนี้ไม่รองรับแล้วโปรดอัปเดตเกมเพื่อเป็นกำลังใจให้เรา", width, Tall);

            Assert.True(lines.Count > 1);
            // No line may begin with a combining mark or a vowel that follows its consonant, nor
            // end with a vowel that is written before its consonant.
            Assert.All(lines, line => Assert.DoesNotMatch(@"^[\p{Mn}าำะ]|[เแโใไ]$", line));
            // A glyph without advance sits on the one before it, so at the start of a line it
            // would have lost its base.
            Assert.All(_block.Lines, line => Assert.NotEqual(0, _block.Glyphs[line.Start].Advance));
        }
    }

    [Fact]
    public void A_word_shrinks_a_little_before_it_is_split()
    {
        const string word = "Beschleunigung";

        Assert.Equal([word], Fit(word, WidthOf(word) * 0.8f, Tall));
        // The box has 0.8 of the word's width, so the scale must come near 0.8. At 0.4 the word
        // would have to shrink too far and is split in two.
        Assert.InRange(_block.Scale, 0.75f, 0.81f);
        Assert.Equal(2, Fit(word, WidthOf(word) * 0.4f, Tall).Count);
    }

    [Fact]
    public void Any_text_fits_any_box_and_loses_nothing()
    {
        string[] pieces = ["a", " ", " ", "Wagen", "\n", "比赛", "。", "Гонка", "<size=40>8</size>"];
        // Draws up to 14 pieces, the empty text included. The space is listed twice, which makes
        // it twice as likely and runs of spaces more common.
        var texts = Gen.Int[0, pieces.Length - 1].Array[0, 14].Select(picks => string.Concat(picks.Select(pick => pieces[pick])));
        // Runs on one thread because every sample uses the same block.
        Gen.Select(texts, Gen.Float[60, 400], Gen.Float[80, 200]).Sample((text, width, height) =>
        {
            var shown = string.Concat(Fit(text, width, height)).Replace(" ", "");

            // Spaces and line breaks may vanish where a line ends, so both sides are compared
            // without them. Tags are removed from the expected text too, which leaves the 8
            // between them.
            Assert.Equal(string.Concat(text.Split([" ", "\n", "<size=40>", "</size>"], StringSplitOptions.None)), shown);
            Assert.True(_block.Size.X * _block.Scale <= width + 1 && _block.Size.Y * _block.Scale <= height + 1);
        }, iter: 2000, threads: 1);
    }

    /// <summary>
    /// The second text ends in a private-use character beyond the 16-bit range, which no face is
    /// expected to hold.
    /// </summary>
    [Theory]
    [InlineData("Race Гонка 比赛 レース 경주 แข่ง سباق", false)]
    [InlineData("a\U0010FFF0", true)]
    public void Every_script_finds_a_font_and_a_character_without_one_is_noticed(string text, bool isMissing) =>
        Assert.Equal(isMissing, new Label(Em, FontWeight.Display) { Text = text }.HasMissingGlyph);

    private float WidthOf(string text)
    {
        _block.Set(text, new TextStyle(Em, FontWeight.Regular), isUppercase: false);
        return _block.NaturalSize.X;
    }

    /// <returns>Each line as the first characters of its clusters.</returns>
    private List<string> Fit(string text, float width, float height)
    {
        // Called for its side effect, as it puts the text into the block; the width is not needed.
        WidthOf(text);
        _block.Fit(new Vector2(width, height));
        // Joined glyphs belong to the cluster of an earlier one and are skipped, so a cluster
        // counts once.
        return _block.Lines.ConvertAll(line =>
            string.Concat(_block.Glyphs[line.Start..line.End].Where(glyph => !glyph.IsJoined).Select(glyph => glyph.Character)));
    }
}
