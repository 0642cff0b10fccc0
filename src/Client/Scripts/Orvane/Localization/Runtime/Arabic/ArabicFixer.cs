using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Client.Orvane.Localization;

/// <summary>Prepares Arabic for labels, which draw from left to right and join no letters.</summary>
public static partial class ArabicFixer
{
    private const char Yeh = '\u064A';
    private const char FarsiYeh = '\u06CC';
    private const char ExtendedZero = '\u06F0';

    public static string Fix(string text)
    {
        var lines = CleanForPersian(DeleteSpecialSymbols(text)).Replace("\r\n", "\n").Split('\n');
        var shaped = string.Join(Environment.NewLine, lines.Select(ArabicShaper.Shape));
        return string.Concat(shaped.Where(character => character != ArabicLetters.NonJoiner).Select(ExtendDigit));
    }

    /// <summary>Drops the translators' notes, which stand in square brackets.</summary>
    public static string DeleteSpecialSymbols(string text) => Notes().Replace(text, "");

    [return: NotNullIfNotNull(nameof(text))]
    public static string? CleanForPersian(string? text) => text?.Replace(Yeh, FarsiYeh);

    private static char ExtendDigit(char character) =>
        character - ArabicShaper.Zero is >= 0 and <= 9 and var digit ? (char)(ExtendedZero + digit) : character;

    [GeneratedRegex(@"\[[^\]]*\]?")]
    private static partial Regex Notes();
}
