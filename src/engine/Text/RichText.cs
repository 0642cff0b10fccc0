/*
 * Splits marked-up text into two parallel lists, one style for each character kept, which
 * TextShaper reads by index. Read walks the text once and offers each bracketed piece to TryApply,
 * which either consumes it as a tag or refuses it and so leaves it visible. Opening tags save the
 * current style on a stack, closing tags bring it back. The next Read empties both lists, so a
 * caller must be done with them by then.
 */
using System.Globalization;

namespace Engine.Text;

/// <summary>
/// Reads the tags <c>size=N</c>, <c>color=#RRGGBB</c>, <c>b</c> and <c>sprite name="X"</c> into a style for every character.
/// Anything else in angle brackets is text. The buffers are reused from one reading to the next.
/// </summary>
internal sealed class RichText
{
    /// <summary>Inline sprites are the resources under this path.</summary>
    private const string SpriteFolder = "Sprites/";
    private const string SpriteTag = "sprite name=\"";
    private const char SpritePlaceholder = '\uFFFC';

    private readonly Stack<TextStyle> _outer = [];
    private TextStyle _style;

    public List<char> Characters { get; } = [];

    public List<TextStyle> Styles { get; } = [];

    public void Read(ReadOnlySpan<char> text, TextStyle style, bool isUppercase)
    {
        Characters.Clear();
        Styles.Clear();
        _outer.Clear();
        _style = style;
        for (var i = 0; i < text.Length; i++)
        {
            // For a three-character bold tag, length is 2 and the slice is the single letter
            // between the brackets; i then rests on the closing bracket and the loop steps past
            // it. A refused tag gives up only its opening bracket here, and reading goes on with
            // the character after it. Carriage returns are dropped, so a Windows line end leaves
            // one '\n'.
            if (text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length && TryApply(text.Slice(i + 1, length - 1)))
                i += length;
            else if (text[i] != '\r')
                Append(isUppercase ? char.ToUpperInvariant(text[i]) : text[i], _style);
        }
    }

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        // Each closing tag undoes the latest opening one, whichever kind that was. With nothing
        // open the style stays as it is, but the tag is still consumed.
        if (tag is "/b" or "/size" or "/color")
            _style = _outer.TryPop(out var outer) ? outer : _style;
        else if (tag is "b")
            Open(_style with { Weight = (FontWeight)Math.Max((int)_style.Weight, (int)FontWeight.Bold) });
        else if (tag.StartsWith("size=") && byte.TryParse(tag[5..], CultureInfo.InvariantCulture, out var size))
            Open(_style with { Size = size });
        else if (tag.StartsWith("color=") && Color.TryParse(tag[6..], out var color))
            Open(_style with { Color = color });
        else if (tag.StartsWith(SpriteTag) && FindSprite(tag[SpriteTag.Length..]) is { } sprite)
            Append(SpritePlaceholder, _style with { Sprite = sprite });
        else
            return false;

        return true;
    }

    /// <summary>
    /// A missing closing quote or an empty name gives null, and the tag is then shown as text.
    /// </summary>
    private static Sprite? FindSprite(ReadOnlySpan<char> rest) =>
        rest.IndexOf('"') is > 0 and var length ? App.Current.Resources.Load<Sprite>(string.Concat(SpriteFolder, rest[..length])) : null;

    private void Open(TextStyle style)
    {
        _outer.Push(_style);
        _style = style;
    }

    private void Append(char character, TextStyle style)
    {
        Characters.Add(character);
        Styles.Add(style);
    }
}
