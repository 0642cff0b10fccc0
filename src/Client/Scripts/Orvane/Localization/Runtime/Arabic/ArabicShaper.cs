namespace Client.Orvane.Localization;

/// <summary>Turns one line into joined letters in visual order. Numbers and Latin runs keep their own order.</summary>
internal static class ArabicShaper
{
    public const char Zero = '\u0660';

    private const string Brackets = "()[]{}«»";
    private const string NumberSeparators = ".,:/-+\u066B\u066C";
    private const string NumberSigns = "%\u066A°";

    public static string Shape(string line)
    {
        var units = ArabicLetters.Join([.. TextUnit.Split(line).Where(unit => !ArabicLetters.IsDiacritic(unit.First))]);
        if (units.Exists(unit => unit.IsRightToLeft))
            units = Reorder(units);
        return TextUnit.Write(units.Select(unit => char.IsAsciiDigit(unit.First) ? unit.Showing((char)(Zero + unit.First - '0')) : unit));
    }

    private static List<TextUnit> Reorder(List<TextUnit> units)
    {
        var visual = new List<TextUnit>(units.Count);
        for (var start = 0; start < units.Count;)
        {
            var length = LeftToRightLength(units, start);
            visual.InsertRange(0, length > 0 ? units.GetRange(start, length) : [Mirrored(units[start])]);
            start += Math.Max(length, 1);
        }

        return visual;
    }

    /// <summary>
    /// A run of words reaches to the last letter or digit before the next Arabic letter. Words that an earlier lookup has
    /// shaped are in visual order already, and so count as such a run.
    /// </summary>
    private static int LeftToRightLength(List<TextUnit> units, int start)
    {
        if (char.IsDigit(units[start].First))
            return NumberLength(units, start);
        if (units[start].IsRightToLeft || !char.IsLetter(units[start].First))
            return 0;

        var (length, openBrackets) = (0, 0);
        for (var i = start; i < units.Count && !units[i].IsRightToLeft; i++)
        {
            var character = units[i].First;
            if (character == '(')
                openBrackets++;
            if (char.IsLetterOrDigit(character) || (character == ')' && openBrackets-- > 0))
                length = i - start + 1;
        }

        return length;
    }

    private static int NumberLength(List<TextUnit> units, int start)
    {
        char At(int index) => index < units.Count ? units[index].First : ' ';

        var end = start;
        while (char.IsDigit(At(end)) || (NumberSeparators.Contains(At(end)) && char.IsDigit(At(end + 1))))
            end++;
        return end - start + (NumberSigns.Contains(At(end)) ? 1 : 0);
    }

    private static TextUnit Mirrored(TextUnit unit) =>
        Brackets.IndexOf(unit.First) is >= 0 and var index ? unit.Showing(Brackets[index ^ 1]) : unit;
}
