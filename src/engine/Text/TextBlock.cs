/*
 * Keeps the glyphs of one text and breaks them into lines that fit a box. Set shapes the text and
 * measures it unwrapped; Fit then wraps it at ever smaller scales until it fits, so Set has to
 * come first. Wrap does the breaking for both, paragraph by paragraph, through FindBreak and
 * AddLine. Lines and Size are measured in unshrunk units, and Scale has to be applied to them when
 * drawing.
 */
namespace Engine.Text;

/// <summary>Shaped text, wrapped and shrunk into a box.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.95f;

    /// <summary>Below this scale a word is split sooner than shrunk further.</summary>
    private const float SplitWordsBelow = 0.6f;
    private const float SmallestScale = 0.1f;
    private const float Tolerance = 0.5f;

    /// <summary>
    /// The box of the last Fit, or null after Set, so that new text is wrapped again even into the
    /// same box.
    /// </summary>
    private Vector2? _fittedTo;

    public List<Glyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    /// <summary>With no wrapping or shrinking.</summary>
    public Vector2 NaturalSize { get; private set; }

    /// <summary>Of the present lines, before <see cref="Scale"/>.</summary>
    public Vector2 Size { get; private set; }

    public float Scale { get; private set; } = 1;

    public void Set(ReadOnlySpan<char> text, TextStyle style, bool isUppercase)
    {
        App.Shared<TextShaper>().Shape(text, style, isUppercase, Glyphs);
        Wrap(float.PositiveInfinity, splitsWords: false);
        NaturalSize = Size;
        _fittedTo = null;
    }

    public void Fit(Vector2 box)
    {
        if (box == _fittedTo)
            return;

        _fittedTo = box;
        // Text that fits at no scale leaves the loop with the lines of its last try, and may still
        // stick out of the box.
        for (Scale = 1; Scale > SmallestScale; Scale *= ShrinkStep)
        {
            // Glyph widths stay unshrunk, so the box is enlarged instead: 100 units at scale 0.95
            // give 100.5 / 0.95, about 105.8. The tolerance keeps rounding from forcing another
            // shrink.
            var room = (box + new Vector2(Tolerance)) / Scale;
            Wrap(room.X, Scale < SplitWordsBelow);
            if (Size.X > room.X || Size.Y > room.Y)
                continue;

            // Only text that was really wrapped is evened out, and only at scales where words stay
            // whole, because EvenOut wraps without splitting them.
            if (Scale >= SplitWordsBelow && Size.X < NaturalSize.X)
                EvenOut(room.X);
            return;
        }
    }

    /// <summary>Narrows the lines for as long as no more of them are needed, so that the last is not left with one word.</summary>
    private void EvenOut(float width)
    {
        var height = Size.Y;
        // Each successful round makes the widest line at least half a unit narrower, so the loop
        // ends once a line is added or a word no longer fits.
        while (true)
        {
            var narrower = Size.X - Tolerance;
            Wrap(narrower, splitsWords: false);
            if (Size.Y > height || Size.X > narrower)
                break;
            width = narrower;
        }

        // The last try failed and its lines are still in place, so wrap once more at the last
        // width that worked.
        Wrap(width, splitsWords: false);
    }

    private void Wrap(float width, bool splitsWords)
    {
        Lines.Clear();
        Size = default;
        // A paragraph is wrapped only on reaching its '\n' glyph, which TextShaper adds after each
        // one, the last included.
        for (int start = 0, end = 0; end < Glyphs.Count; end++)
        {
            if (Glyphs[end].Character == '\n')
            {
                WrapParagraph(start, end, width, splitsWords);
                start = end + 1;
            }
        }
    }

    /// <summary>A right-to-left paragraph is taken from its right end, so that it reads from the top line down.</summary>
    private void WrapParagraph(int start, int end, float width, bool splitsWords)
    {
        var isRightToLeft = false;
        for (var i = start; i < end; i++)
            isRightToLeft |= Scripts.IsJoinedArabic(Glyphs[i].Character) || Scripts.IsPlainArabic(Glyphs[i].Character);

        var (from, last) = isRightToLeft ? (end, start) : (start, end);
        // The body runs once even for an empty paragraph, which so becomes a line of its own with
        // a height.
        do
        {
            var to = FindBreak(from, last, width, splitsWords);
            AddLine(Math.Min(from, to), Math.Max(from, to), isRightToLeft);
            from = to;
        }
        while (from != last);
    }

    /// <summary>The farthest gap between glyphs at which a line that begins at <paramref name="from"/> may end.</summary>
    private int FindBreak(int from, int last, float width, bool splitsWords)
    {
        // A gap is numbered by the glyph to its right, so the glyph about to be passed is at gap
        // when walking right and at gap - 1 when walking left.
        var step = Math.Sign(last - from);
        var (wordEnd, clusterEnd, used) = (from, from, 0f);
        for (var gap = from; gap != last; gap += step)
        {
            var next = Glyphs[step > 0 ? gap : gap - 1];
            if (gap != from && !next.IsSpace && !Glyphs[gap].IsJoined)
            {
                var (left, right) = (Glyphs[gap - 1], Glyphs[gap]);
                if (!Scripts.ShareASyllable(left.Character, right.Character))
                    clusterEnd = gap;
                if (left.IsSpace || right.IsSpace || Scripts.CanBreakBetween(left.Character, right.Character))
                    wordEnd = gap;
            }

            used += next.Advance;
            // Spaces may overhang, since AddLine trims them. With a width of 10 and advances of 2,
            // "aaa bbb" notes a break at gap 4, overflows at the second b with 12, and returns 4;
            // the line is trimmed to "aaa", 6 wide.
            if (used <= width || next.IsSpace)
                continue;
            // A break equal to from would never let WrapParagraph advance. A word with no earlier
            // break therefore runs on past the width to the next chance.
            if (wordEnd != from)
                return wordEnd;
            if (splitsWords && clusterEnd != from)
                return clusterEnd;
        }

        return last;
    }

    private void AddLine(int start, int end, bool isRightToLeft)
    {
        while (start < end && Glyphs[start].IsSpace)
            start++;
        while (start < end && Glyphs[end - 1].IsSpace)
            end--;

        // Glyphs[start] exists even when trimming leaves nothing, because the paragraph's '\n'
        // glyph follows at the latest. Its style then gives the blank line its height.
        var (width, em) = (0f, Glyphs[start].Style.Size);
        for (var i = start; i < end; i++)
            (width, em) = (width + Glyphs[i].Advance, MathF.Max(em, Glyphs[i].Style.Size));

        var line = new TextLine(start, end, width, em, isRightToLeft);
        Lines.Add(line);
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + line.Height);
    }
}
