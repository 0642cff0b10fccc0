/*
 * Checks small value helpers, for numbers, times, lists and rich text, mostly as tables of inputs
 * and expected results at the edges of their ranges.
 */
using Client.Utils.Extensions;
using Orvane.Extensions;

namespace Tests.Extensions;

public class ValueExtensionsTests
{
    /// <summary>
    /// Both ends belong to the range, so Repeat has a period of 7: 16 gives 16 - 14 = 2, and -8
    /// gives -8 + 14 = 6. LoopClamp goes to the opposite end however far the value is outside.
    /// </summary>
    [Theory]
    [InlineData(-8, 0, 6, 6)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(6, 6, 6, 6)]
    [InlineData(7, 6, 0, 0)]
    [InlineData(16, 6, 0, 2)]
    public void Clamping_stops_looping_jumps_and_repeating_wraps(int value, int clamped, int looped, int repeated) =>
        Assert.Equal((clamped, looped, repeated), (value.Clamp(0, 6), value.LoopClamp(0, 6), value.Repeat(0, 6)));

    /// <summary>
    /// The range -1 to 1 is spread over 0 to 255 and rounded: 0.499 gives 1.499 / 2 * 255 = 191.1,
    /// so 191. Values below -1 are clamped.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 128)]
    [InlineData(0.499f, 191)]
    [InlineData(1, 255)]
    public void A_signed_fraction_packs_into_a_byte(float value, byte packed) => Assert.Equal(packed, value.ToByte01());

    /// <summary>
    /// Marking the time as Local must not shift it by the machine's time zone.
    /// </summary>
    [Theory]
    [InlineData(1500.4, 1500)]
    [InlineData(1500.5, 1501)]
    [InlineData(-0.5, -1)]
    public void Milliseconds_round_away_from_zero_and_ignore_the_kind_of_clock(double stored, double read) =>
        Assert.Equal(read, DateTime.SpecifyKind(stored.FromUnixTime(), DateTimeKind.Local).ToUnixTime());

    [Theory]
    [InlineData(0, "")]
    [InlineData(6, "012 345")]
    [InlineData(7, "012 345 6")]
    public void Chunks_cover_the_list(int count, string chunks)
    {
        var list = Enumerable.Range(0, count).ToList();
        // The argument name picks the project's Chunk, because the parameter of LINQ's own method
        // is called size.
        Assert.Equal(chunks, string.Join(' ', list.Chunk(chunkSize: 3).Select(chunk => string.Concat(chunk))));
    }

    [Fact]
    public void A_random_pick_reaches_every_element_and_fails_without_any()
    {
        using var app = new TestApp();
        HashSet<int> numbers = [1, 2, 3];
        // If picks are even, 50 of them miss one of three elements about five times in a billion
        // runs.
        Assert.Equal(numbers, Enumerable.Range(0, 50).Select(_ => numbers.GetRandomElement()).ToHashSet());
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<int>().GetRandomElement());
    }

    [Fact]
    public void A_colour_tag_has_two_digits_a_channel_and_no_alpha() =>
        Assert.Equal("<size=20><color=#0A80FF>1.5</color></size>", 1.5f.Colorize(Color.Hex(0x0A80FF, 0.5f)).ReSize(20));
}
