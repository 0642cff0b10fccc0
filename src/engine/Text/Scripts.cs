namespace Engine.Text;

/// <summary>What line breaking and shaping need to know about writing systems.</summary>
internal static class Scripts
{
    private const string NeverBeginALine = "、。，．！？：；）」』ー…ゃゅょっぁぃぅぇぉャュョッァィゥェォ!?.,:;)";
    private const string NeverEndALine = "（「『(";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiTrailingSigns = "ะาำๅๆฯ";

    /// <summary>Arabic as typed: in reading order, its letters not yet joined.</summary>
    public static bool IsPlainArabic(char character) => character is >= '\u0621' and <= '\u064A' and not '\u0640';

    /// <summary>Arabic that has been given its joined forms, and with them its order on the screen.</summary>
    public static bool IsJoinedArabic(char character) => character is (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    /// <summary>Chinese and Japanese lines break between characters, not only at spaces.</summary>
    public static bool CanBreakBetween(char before, char after) =>
        (IsIdeographic(before) || IsIdeographic(after)) && !NeverBeginALine.Contains(after) && !NeverEndALine.Contains(before);

    /// <summary>Thai is written without spaces, and some of its vowels are letters of their own beside their consonant.</summary>
    public static bool ShareASyllable(char before, char after) => ThaiLeadingVowels.Contains(before) || ThaiTrailingSigns.Contains(after);

    private static bool IsIdeographic(char character) => character is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF')
        or (>= '\uFF00' and <= '\uFF60');
}
