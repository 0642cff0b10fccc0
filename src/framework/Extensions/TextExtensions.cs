using System.Globalization;

namespace Orvane.Extensions;

public static class TextExtensions
{
    private const string Ellipsis = "…";

    /// <summary>
    /// A text from outside cut to at most <paramref name="longest"/> characters, ending in an ellipsis when cut; a
    /// character made of several code units, or with marks, is never split.
    /// </summary>
    public static string? Shortened(this string? text, int longest)
    {
        if (text is null || text.Length <= longest)
            return text;

        var (room, kept) = (longest - Ellipsis.Length, 0);
        for (int next; kept < room && kept + (next = StringInfo.GetNextTextElementLength(text.AsSpan(kept))) <= room;)
            kept += next;
        return string.Concat(text.AsSpan(0, kept).TrimEnd(), Ellipsis);
    }
}
