/*
 * Checks that shortened text fits its limit, ellipsis included, without splitting a visible
 * character.
 */
using Orvane.Extensions;

namespace Tests.Extensions;

public sealed class TextExtensionsTests
{
    /// <summary>
    /// Lengths count UTF-16 units: the plane takes three, so ab, plane and ellipsis need 6, and a
    /// limit of 5 leaves only ab.
    /// </summary>
    [Theory]
    [InlineData(null, 5, null)]
    [InlineData("", 5, "")]
    [InlineData("Race!", 5, "Race!")]
    [InlineData("Racing", 5, "Raci…")]
    [InlineData("Go far away", 8, "Go far…")]
    [InlineData("ab🛩️cd", 5, "ab…")]
    [InlineData("ab🛩️cd", 6, "ab🛩️…")]
    [InlineData("cafe\u0301 au lait", 6, "cafe\u0301…")]
    [InlineData("cafe\u0301 au lait", 5, "caf…")]
    public void A_long_text_is_cut_whole_characters_at_a_time_and_ends_in_an_ellipsis(string? text, int longest, string? shown) =>
        Assert.Equal(shown, text.Shortened(longest));
}
