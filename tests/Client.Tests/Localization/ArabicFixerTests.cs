/*
 * Checks the conversion of Arabic text into joined presentation forms in visual order, and the
 * removal of bracketed notes. Expected strings therefore begin with the last letter of the input.
 */
using System.Text;
using Client.Orvane.Localization;

namespace Tests.Localization;

public sealed class ArabicFixerTests
{
    /// <summary>
    /// Three behs come out as final, medial and initial form. Numbers, Latin phrases and tags keep
    /// their inner order while their places are reversed, and each line is turned separately. Line
    /// breaks are expected in the platform's own form.
    /// </summary>
    [Theory]
    [InlineData("ببب", "\uFE90\uFE92\uFE91")]
    [InlineData("باب", "\uFE8F\uFE8E\uFE91")]
    [InlineData("بَابٌ", "\uFE8F\uFE8E\uFE91")]
    [InlineData("لا", "\uFEFB")]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("شيء", "\uFE80\uFEF2\uFEB7")]
    [InlineData("في", "\uFEF2\uFED3")]
    [InlineData("ي", "\uFEF1")]
    [InlineData("يوم", "\uFEE1\uFEEE\uFBFE")]
    [InlineData("بيت", "\uFE96\uFBFF\uFE91")]
    [InlineData("فی", "\uFBFD\uFED3")]
    [InlineData("ب\u200Cب", "\uFE8F\uFE8F")]
    [InlineData("ب 2024", "۲۰۲۴ \uFE8F")]
    [InlineData("ب 1.5% 3", "۳ ۱.۵% \uFE8F")]
    [InlineData("ب (د)!", "!(\uFEA9) \uFE8F")]
    [InlineData("ب Google Play؟", "؟Google Play \uFE8F")]
    [InlineData("Hello, world!", "Hello, world!")]
    [InlineData("ب <color=#FF0000>د 12</color>", "<color=#FF0000>۱۲ \uFEA9</color> \uFE8F")]
    [InlineData("ب 5 <sprite name=\"Coin1\">", "<sprite name=\"Coin1\"> ۵ \uFE8F")]
    [InlineData("ب د\nر ز", "\uFEA9 \uFE8F\n\uFEAF \uFEAD")]
    public void Text_comes_out_joined_and_in_visual_order(string text, string expected) =>
        Assert.Equal(expected.ReplaceLineEndings(), ArabicFixer.Fix(text));

    [Fact]
    public void Every_form_belongs_to_its_letter()
    {
        foreach (var letter in "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىپچژڤکگیٱ")
        {
            // The letter alone, after, before and between joining letters, and after a lam, where
            // an alef merges with it into one ligature.
            foreach (var word in new[] { $"{letter}", $"ب{letter}", $"{letter}ب", $"ب{letter}ب", $"بل{letter}" })
            {
                var logical = string.Concat(ArabicFixer.Fix(word).Reverse());
                Assert.All(logical, form => Assert.True(form >= '\uFB50'));
                // Reversing restores reading order, and FormKC maps each form, ligatures included,
                // back to its plain letters.
                Assert.Equal(word, logical.Normalize(NormalizationForm.FormKC));
            }
        }
    }

    /// <summary>
    /// A note ends at the first closing bracket, nested or not; without one, everything to the end
    /// is dropped.
    /// </summary>
    [Theory]
    [InlineData("a[note]b", "ab")]
    [InlineData("a[b[c]d]e", "ad]e")]
    [InlineData("a[never\nclosed", "a")]
    public void Notes_are_dropped(string text, string expected) => Assert.Equal(expected, ArabicFixer.DeleteSpecialSymbols(text));
}
