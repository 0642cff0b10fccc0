namespace Content.Sounds.Music.Notation;

/// <summary>
/// A drum pattern: a line for each drum, with its name and then one mark for each sixteenth. "X" is a hard hit, "x" a
/// lighter one, "o" a ghost note and "." nothing. A line of several bars parts them with "|".
/// </summary>
internal sealed record Groove(string Notation)
{
    public IEnumerable<Hit> Hits(int bar)
    {
        foreach (var line in Notation.Split('\n'))
        {
            var words = line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
            var marks = words[1 + bar % (words.Length - 1)];
            if (marks.Length != Section.BarLength)
                throw new FormatException($"This bar does not add up: {line}");

            for (var i = 0; i < marks.Length; i++)
            {
                if (marks[i] != '.')
                    yield return new Hit(Drum.Kit[words[0]], bar * Section.BarLength + i, Force(marks[i]));
            }
        }
    }

    private static float Force(char mark) => mark switch
    {
        'X' => 1,
        'x' => 0.65f,
        'o' => 0.3f,
        _ => throw new FormatException($"'{mark}' is no drum mark."),
    };
}
