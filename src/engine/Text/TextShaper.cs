/*
 * Has HarfBuzz turn styled characters into positioned glyphs for TextBlock to wrap. Shape lets
 * RichText read the tags, splits the result at line ends, and ShapeParagraph cuts each paragraph
 * into runs of one style and one face for ShapeRun. Sprites bypass HarfBuzz and become a glyph
 * without a face. The reader and the buffer are shared by all calls, so one Shape must finish
 * before the next begins.
 */
using System.Runtime.InteropServices;
using System.Text;
using Engine.Audio;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Engine.Text;

/// <summary>Turns rich text into glyphs, each paragraph from left to right. Allocates nothing once warm.</summary>
internal sealed class TextShaper : IDisposable
{
    /// <summary>The side of an inline sprite, in ems.</summary>
    public const float SpriteSize = 1.1f;

    private readonly FontLibrary _fonts = App.Shared<FontLibrary>();
    private readonly RichText _text = new();
    private readonly Buffer _buffer = new();

    /// <summary>
    /// A view straight into the reader's list, valid only while nothing is added to it; shaping
    /// starts after Read has finished.
    /// </summary>
    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_text.Characters);

    public void Shape(ReadOnlySpan<char> text, TextStyle style, bool isUppercase, List<Glyph> glyphs)
    {
        SoundMixer.KeepFlowing();
        glyphs.Clear();
        _text.Read(text, style, isUppercase);
        foreach (var paragraph in Characters.Split('\n'))
        {
            ShapeParagraph(paragraph.Start.Value, paragraph.End.Value, glyphs);
            glyphs.Add(new Glyph(null, 0, '\n', style, 0));
        }
    }

    public void Dispose() => _buffer.Dispose();

    private void ShapeParagraph(int start, int end, List<Glyph> glyphs)
    {
        var first = glyphs.Count;
        var runsGoLeft = IsPlainArabic(Characters[start..end]);
        while (start < end)
        {
            var style = _text.Styles[start];
            // In a right-to-left paragraph every run goes in front of the earlier ones, so runs
            // read as A, B, C are stored as C, B, A, which is their order on the screen from left
            // to right.
            var at = runsGoLeft ? first : glyphs.Count;
            if (style.Sprite is not null)
            {
                glyphs.Insert(at, new Glyph(null, 0, Characters[start++], style, style.Size * SpriteSize));
                continue;
            }

            var face = FaceAt(start);
            var runEnd = start + 1;
            while (runEnd < end && _text.Styles[runEnd] == style && (ClingsToRun(runEnd, runsGoLeft) || FaceAt(runEnd) == face))
                runEnd++;
            ShapeRun(Characters[start..runEnd], face, style, glyphs, at);
            start = runEnd;
        }
    }

    private void ShapeRun(ReadOnlySpan<char> run, Face face, TextStyle style, List<Glyph> glyphs, int at)
    {
        _buffer.ClearContents();
        _buffer.AddUtf16(run);
        _buffer.GuessSegmentProperties();
        _buffer.Direction = IsPlainArabic(run) ? Direction.RightToLeft : Direction.LeftToRight;
        // Joined Arabic already stands in screen order with its final letter forms, so it is
        // shaped as neutral text and not handled as Arabic again.
        if (_buffer.Direction == Direction.LeftToRight && _buffer.Script == Script.Arabic)
            _buffer.Script = Script.Common;
        face.Shaper.Shape(_buffer, []);

        var infos = _buffer.GetGlyphInfoSpan();
        var positions = _buffer.GetGlyphPositionSpan();
        var scale = style.Size / Face.UnitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) * scale;
            // Cluster is the index in the run of the first character a glyph stands for. Positions
            // come in font units: an advance of half UnitsPerEm at size 20 becomes 10.
            var glyph = new Glyph(face, (ushort)infos[i].Codepoint, run[(int)infos[i].Cluster], style, positions[i].XAdvance * scale,
                offset);
            // Glyphs sharing a cluster with the one before are marked, and TextBlock never breaks
            // a line between them.
            glyphs.Insert(at + i, glyph with { IsJoined = i > 0 && infos[i].Cluster == infos[i - 1].Cluster });
        }
    }

    /// <summary>
    /// A low surrogate decoded alone would yield the replacement character and perhaps another
    /// face, cutting its pair in two. A space after Arabic stays so that a different face for it
    /// does not split the run.
    /// </summary>
    private bool ClingsToRun(int index, bool runsGoLeft) =>
        char.IsLowSurrogate(Characters[index]) || (runsGoLeft && Characters[index] == ' ' && IsPlainArabic(Characters[(index - 1)..index]));

    private Face FaceAt(int index)
    {
        Rune.DecodeFromUtf16(Characters[index..], out var rune, out _);
        return _fonts.FaceFor(rune.Value, _text.Styles[index].Weight);
    }

    /// <summary>
    /// One joined letter settles it for the whole span, since such text is already in screen order
    /// and must not be turned round.
    /// </summary>
    private static bool IsPlainArabic(ReadOnlySpan<char> text)
    {
        var isPlain = false;
        foreach (var character in text)
        {
            if (Scripts.IsJoinedArabic(character))
                return false;
            isPlain |= Scripts.IsPlainArabic(character);
        }

        return isPlain;
    }
}
