/*
 * Fills a tag mask with an object's text under the invariant culture, so 1.5 keeps its point
 * whatever the device's language. The results are strings, so the calls can be chained to nest
 * tags.
 */
using System.Globalization;

namespace Orvane.Extensions;

/// <summary>Wraps a value's text in the tags that labels read.</summary>
public static class HtmlTagsExtensions
{
    public const string ColorMask = "<color={0}>{1}</color>";
    public const string SizeMask = "<size={0}>{1}</size>";
    public const string BoldMask = "<b>{0}</b>";

    /// <summary>
    /// Red is the lowest byte of Packed, then green, then blue; the top byte is dropped. 0xFF0080FF
    /// gives "#FF8000".
    /// </summary>
    public static string Colorize(this object text, Color color) =>
        text.Colorize($"#{color.Packed & 255:X2}{color.Packed >> 8 & 255:X2}{color.Packed >> 16 & 255:X2}");

    public static string Colorize(this object text, string color) => string.Format(CultureInfo.InvariantCulture, ColorMask, color, text);

    public static string ReSize(this object text, int size) => string.Format(CultureInfo.InvariantCulture, SizeMask, size, text);

    public static string ToBold(this object text) => string.Format(CultureInfo.InvariantCulture, BoldMask, text);
}
