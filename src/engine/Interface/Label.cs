using System.Runtime.InteropServices;
using Engine.Text;

namespace Engine.Interface;

/// <summary>Rich text that wraps, and then shrinks, to fit its rectangle. It is shaped again only when it changes.</summary>
/// <param name="size">The em, in interface units.</param>
public sealed class Label(float size, FontWeight weight = FontWeight.Regular) : Visual, IHasNaturalSize
{
    private const float ShadowDrop = 0.06f;
    private const float SpriteDescent = 0.2f;

    private readonly TextStyle _style = new(size, weight);
    private readonly TextBlock _block = new();
    private readonly List<char> _characters = [];
    private string? _shapedForLanguage;

    public string Text
    {
        get => new(Characters);
        set => SetText(value);
    }

    /// <summary>Where the text gathers in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool IsUppercase { get; init; }

    /// <summary>A copy of the text dropped behind it, to lift it off a bright background.</summary>
    public Color? Shadow { get; set; }

    /// <summary>The em that the text has been shrunk to, as of the last layout.</summary>
    public float FittedSize => _style.Size * Fitted.Scale;

    /// <summary>The part of the rectangle that the lines take up, as of the last layout.</summary>
    public Area TextArea
    {
        get
        {
            var (area, size) = (this.Rect().Area, Fitted.Size * Fitted.Scale);
            var min = area.Min + (area.Size - size) * Alignment;
            return new Area(min, min + size);
        }
    }

    /// <summary>Whether some character is in no installed font.</summary>
    public bool HasMissingGlyph => Shaped.Glyphs.Exists(glyph => glyph.IsMissing);

    Vector2 IHasNaturalSize.NaturalSize => Shaped.NaturalSize;

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    private TextBlock Shaped
    {
        get
        {
            var language = App.Shared<FontLibrary>().Language;
            if (_shapedForLanguage != language)
                _block.Set(Characters, _style, IsUppercase);
            _shapedForLanguage = language;
            return _block;
        }
    }

    private TextBlock Fitted
    {
        get
        {
            Shaped.Fit(this.Rect().Size);
            return _block;
        }
    }

    /// <summary>Sets the text without making a string, for numbers that change every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;

        _characters.Clear();
        _characters.AddRange(text);
        _shapedForLanguage = null;
    }

    internal override void Draw(Brush brush)
    {
        if (_characters.Count == 0)
            return;

        if (Shadow is { } shadow)
            DrawLines(brush, shadow);
        DrawLines(brush, shadow: null);
    }

    private void DrawLines(Brush brush, Color? shadow)
    {
        var (block, area) = (Fitted, TextArea);
        var top = area.Max.Y;
        foreach (var line in block.Lines)
        {
            var side = line.IsRightToLeft && block.Lines.Count > 1 ? 1 - Alignment.X : Alignment.X;
            var pen = new Vector2(area.Min.X + (area.Size.X - line.Width * block.Scale) * side, top - line.Baseline * block.Scale);
            foreach (ref readonly var glyph in CollectionsMarshal.AsSpan(block.Glyphs)[line.Start..line.End])
            {
                DrawGlyph(brush, glyph, pen + glyph.Offset * block.Scale, glyph.Style.Size * block.Scale, shadow);
                pen.X += glyph.Advance * block.Scale;
            }

            top -= line.Height * block.Scale;
        }
    }

    private void DrawGlyph(Brush brush, in Glyph glyph, Vector2 pen, float em, Color? shadow)
    {
        var alpha = new Color(1, 1, 1, Color.A);
        if (glyph.Face is not null)
        {
            var drop = shadow is null ? default : new Vector2(0.5f, -1) * em * ShadowDrop;
            brush.Draw(glyph.Face, glyph.Id, em, pen + drop, (shadow ?? glyph.Style.Color ?? Color.WithAlpha(1)) * alpha * Tint);
        }
        else if (glyph.Style.Sprite is { } sprite && shadow is null)
        {
            var min = pen - new Vector2(0, em * SpriteDescent);
            brush.Draw(sprite, new Area(min, min + new Vector2(em * TextShaper.SpriteSize)), alpha * Tint);
        }
    }
}
