using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Client.Orvane.Localization;

/// <summary>Prepares Arabic for labels, which draw from left to right and join no letters.</summary>
public static partial class ArabicFixer
{
    private const char Yeh = '\u064A';
    private const char FarsiYeh = '\u06CC';
    private const char ExtendedZero = '\u06F0';

    /// <summary>The forms of the Arabic yeh that join the next letter, and the Farsi yeh's that stand in for them.</summary>
    private const string JoiningYeh = "\uFEF3\uFEF4";
    private const string JoiningFarsiYeh = "\uFBFE\uFBFF";

    public static string Fix(string text)
    {
        var lines = DeleteSpecialSymbols(text).Replace("\r\n", "\n").Split('\n');
        var shaped = string.Join(Environment.NewLine, lines.Select(ArabicShaper.Shape));
        return string.Concat(
            shaped.Where(character => character != ArabicLetters.NonJoiner).Select(character => ExtendDigit(AsFarsi(character))));
    }

    /// <summary>Drops the translators' notes, which stand in square brackets.</summary>
    public static string DeleteSpecialSymbols(string text) => Notes().Replace(text, "");

    [return: NotNullIfNotNull(nameof(text))]
    public static string? CleanForPersian(string? text) => text?.Replace(Yeh, FarsiYeh);

    /// <summary>
    /// A yeh that joins the next letter is written as the Farsi yeh, which looks the same there. A yeh that ends a word
    /// stays Arabic: the Farsi yeh has no dots in that place, and without them it reads as another letter.
    /// </summary>
    private static char AsFarsi(char form) => JoiningYeh.IndexOf(form) is >= 0 and var index ? JoiningFarsiYeh[index] : form;

    private static char ExtendDigit(char character) =>
        character - ArabicShaper.Zero is >= 0 and <= 9 and var digit ? (char)(ExtendedZero + digit) : character;

    [GeneratedRegex(@"\[[^\]]*\]?")]
    private static partial Regex Notes();
}
