using System.Text;
using SkiaSharp;

namespace Engine.Text;

/// <summary>
/// Finds a face for every character: first among the faces that the game carries in its own folder, so that every desktop
/// draws the same style, then among the system's.
/// </summary>
public sealed class FontLibrary
{
    /// <summary>Beside the program; a build for development has none and draws with the system's faces alone.</summary>
    private static readonly string CarriedFolder = Path.Combine(AppContext.BaseDirectory, "fonts");

    private static readonly Lazy<CarriedFaces> InProgramFolder = new(() => new CarriedFaces(CarriedFolder));

    private static readonly string[] MainFamilies = ["Roboto", "Segoe UI", "Helvetica Neue", "Noto Sans", "Arial", "DejaVu Sans"];

    /// <summary>Tried before the system's choice, which may be a calligraphic face.</summary>
    private static readonly string[] ScriptFamilies = ["Noto Sans Arabic", "Noto Sans Thai"];

    private readonly CarriedFaces _carried;
    private readonly bool _usesSystemFaces;
    private readonly Face?[] _mainFaces = new Face?[Enum.GetValues<FontWeight>().Length];
    private readonly Dictionary<FontWeight, List<Face>> _fallbacks = [];
    private readonly HashSet<int> _missing = [];

    /// <summary>The English name of the language on show; Han characters differ in form between languages.</summary>
    public string Language
    {
        get;
        set
        {
            field = value;
            _fallbacks.Clear();
        }
    } = "English";

    private string[] Locale => Language switch
    {
        "Japanese" => ["ja"],
        "Korean" => ["ko"],
        _ => ["zh-CN"],
    };

    public FontLibrary()
        : this(InProgramFolder.Value, usesSystemFaces: true)
    {
    }

    /// <param name="usesSystemFaces">False for a machine whose own faces cannot be found, or have been hidden.</param>
    internal FontLibrary(string carriedFolder, bool usesSystemFaces)
        : this(new CarriedFaces(carriedFolder), usesSystemFaces)
    {
    }

    private FontLibrary(CarriedFaces carried, bool usesSystemFaces) => (_carried, _usesSystemFaces) = (carried, usesSystemFaces);

    /// <exception cref="MissingFontException">The machine has no font at all.</exception>
    public void Verify() => MainFace(FontWeight.Display);

    /// <summary>The main face, with its empty box, when no font has the character.</summary>
    internal Face FaceFor(int codePoint, FontWeight weight)
    {
        var main = MainFace(weight);
        if (main.Has(codePoint) || _missing.Contains(codePoint))
            return main;

        if (!_fallbacks.TryGetValue(weight, out var fallbacks))
            _fallbacks[weight] = fallbacks = [];
        foreach (var known in fallbacks)
        {
            if (known.Has(codePoint))
                return known;
        }

        if (FindFallback(codePoint, weight) is not { } found)
        {
            _missing.Add(codePoint);
            var shown = Rune.IsValid(codePoint) ? $"'{char.ConvertFromUtf32(codePoint)}' " : "";
            Log.Warning($"No face holds the character {shown}(U+{codePoint:X4}), which shows as a box.");
            return main;
        }

        if (weight == FontWeight.Display)
            found = found.ForDisplay;
        fallbacks.Add(found);
        return found;
    }

    private Face? Match(string family, SKFontStyle style) => Face.Of(_carried.Match(family, style))
        ?? (_usesSystemFaces ? Face.Of(SKFontManager.Default.MatchFamily(family, style)) : null);

    private Face? FindFallback(int codePoint, FontWeight weight)
    {
        var style = weight switch
        {
            FontWeight.Regular => SKFontStyle.Normal,
            FontWeight.Bold => SKFontStyle.Bold,

            // Upright: the slant is drawn, the same for every script, in place of whatever the system would make up.
            _ => new SKFontStyle(SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright),
        };
        return ScriptFamilies.Select(family => Match(family, style)).FirstOrDefault(face => face?.Has(codePoint) == true)
            ?? Face.Of(_carried.MatchCharacter(style, Locale[0], codePoint))
            ?? (_usesSystemFaces ? Face.Of(SKFontManager.Default.MatchCharacter(null, style, Locale, codePoint)) : null);
    }

    private Face MainFace(FontWeight weight) => _mainFaces[(int)weight] ??= FindMainFace(weight);

    private Face FindMainFace(FontWeight weight)
    {
        var face = FindMainFamily(weight);
        return weight == FontWeight.Display ? face.ForDisplay : face;
    }

    private Face FindMainFamily(FontWeight weight)
    {
        var style = weight switch
        {
            FontWeight.Display => new SKFontStyle(SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Italic),
            FontWeight.Bold => SKFontStyle.Bold,
            _ => new SKFontStyle(SKFontStyleWeight.Medium, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright),
        };
        return MainFamilies.Select(family => Match(family, style)).FirstOrDefault(face => face is not null)
            ?? (_usesSystemFaces ? Face.Of(SKTypeface.Default) : null)
            ?? throw new MissingFontException();
    }
}
