/*
 * Cuts a line of rich text into units of one character or sprite, each with the tags around it,
 * and turns units back into tagged text. Split comes first; units can then be reordered, or given
 * another character through Showing, and Write closes and opens just the tags that differ between
 * neighbours.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Client.Orvane.Localization;

/// <summary>A character or an inline sprite. It carries its styles along, so that tags survive any reordering.</summary>
/// <param name="Styles">The opening tags in force, outermost first.</param>
internal readonly partial record struct TextUnit(string Text, string[] Styles)
{
    public char First => Text[0];

    public bool IsRightToLeft { get; init; }

    public static List<TextUnit> Split(string line)
    {
        var units = new List<TextUnit>();
        string[] styles = [];
        foreach (Match piece in Pieces().Matches(line))
        {
            if (piece.Groups["open"].Success)
                styles = [.. styles, piece.Value];
            else if (piece.Groups["close"].Success)
                styles = [.. styles.SkipLast(1)];
            else
                units.Add(new TextUnit(piece.Value, styles) { IsRightToLeft = ArabicLetters.IsUnshaped(piece.Value[0]) });
        }

        return units;
    }

    public static string Write(IEnumerable<TextUnit> units)
    {
        var text = new StringBuilder();
        string[] open = [];
        // The empty unit at the end has no styles, so tags still open after the last character get
        // closed.
        foreach (var unit in units.Append(new TextUnit("", [])))
        {
            // Shared outer tags stay open: going from b, color=red to b alone keeps one, and only
            // color is closed.
            var kept = open.AsSpan().CommonPrefixLength(unit.Styles);
            for (var i = open.Length - 1; i >= kept; i--)
                text.Append("</").Append(open[i].AsSpan(1, open[i].IndexOfAny(['=', '>']) - 1)).Append('>');
            text.AppendJoin("", unit.Styles[kept..]).Append(unit.Text);
            open = unit.Styles;
        }

        return text.ToString();
    }

    public TextUnit Showing(char character) => this with { Text = character.ToString() };

    /// <summary>
    /// The lone dot must stay last, or it would cut tags and surrogate pairs into pieces.
    /// </summary>
    [GeneratedRegex(@"(?<open><(b|size=[^<>]+|color=[^<>]+)>)|(?<close></(b|size|color)>)|<sprite [^<>]+>|\p{Cs}{2}|.")]
    private static partial Regex Pieces();
}
