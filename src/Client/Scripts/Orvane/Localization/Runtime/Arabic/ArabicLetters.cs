namespace Client.Orvane.Localization;

/// <summary>Picks each letter's presentation form from its neighbours.</summary>
internal static class ArabicLetters
{
    public const char NonJoiner = '\u200C';

    private const char Tatweel = '\u0640';
    private const char Lam = '\u0644';

    /// <summary>The alefs that merge with a lam, in the order of their ligatures, which come in pairs of isolated and final.</summary>
    private const string Alefs = "\u0622\u0623\u0625\u0627";
    private const char FirstLigature = '\uFEF5';

    /// <summary>A letter's forms follow each other: isolated, final and, if it joins the next letter, initial and medial.</summary>
    private static readonly Dictionary<char, (char Isolated, int Count)> Forms = ListForms();

    /// <summary>Vowel marks and the like, which labels cannot place.</summary>
    public static bool IsDiacritic(char character) => character is >= '\u064B' and <= '\u065F' or '\u0670';

    /// <summary>A letter that is still in logical order, as opposed to a presentation form.</summary>
    public static bool IsUnshaped(char character) => character is >= '\u0621' and <= '\u06FF' && char.IsLetter(character);

    public static List<TextUnit> Join(List<TextUnit> units)
    {
        var joined = new List<TextUnit>(units.Count);
        var isJoinedBefore = false;
        for (var i = 0; i < units.Count; i++)
        {
            var (unit, next) = (units[i], i + 1 < units.Count ? units[i + 1].First : ' ');
            var final = isJoinedBefore ? 1 : 0;
            isJoinedBefore = false;
            if (unit.First == Lam && Alefs.IndexOf(next) is >= 0 and var alef)
            {
                unit = unit.Showing((char)(FirstLigature + 2 * alef + final));
                i++;
            }
            else
            {
                isJoinedBefore = FormCount(unit.First) == 4 && FormCount(next) > 1;
                if (Forms.TryGetValue(unit.First, out var forms))
                    unit = unit.Showing((char)(forms.Isolated + final + (isJoinedBefore ? 2 : 0)));
            }

            joined.Add(unit);
        }

        return joined;
    }

    private static int FormCount(char letter) => letter == Tatweel ? 4 : Forms.GetValueOrDefault(letter).Count;

    private static Dictionary<char, (char, int)> ListForms()
    {
        (char Letter, char Form, string Counts)[] runs =
        [
            ('\u0621', '\uFE80', "12222424244444222244444444"), // hamza to ghain
            ('\u0641', '\uFED1', "4444444224"), // feh to yeh
            ('\u0671', '\uFB50', "2"), // alef wasla
            ('\u067E', '\uFB56', "4"), // peh
            ('\u0686', '\uFB7A', "4"), // tcheh
            ('\u0698', '\uFB8A', "2"), // jeh
            ('\u06A4', '\uFB6A', "4"), // veh
            ('\u06A9', '\uFB8E', "4"), // keheh
            ('\u06AF', '\uFB92', "4"), // gaf
            ('\u06CC', '\uFBFC', "4"), // Farsi yeh
        ];
        var forms = new Dictionary<char, (char, int)>();
        foreach (var run in runs)
        {
            var (letter, form, counts) = run;
            foreach (var count in counts.Select(digit => digit - '0'))
            {
                forms[letter++] = (form, count);
                form += (char)count;
            }
        }

        return forms;
    }
}
