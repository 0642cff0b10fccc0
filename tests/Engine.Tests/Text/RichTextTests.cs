/*
 * Feeds marked-up strings to RichText.Read and checks the two lists it fills. Characters and
 * Styles run in parallel, one style for each place in the line, so a wrong tag shows as a wrong
 * style at that index. One RichText serves a whole test, and the TestApp supplies the resources
 * from which sprites come.
 */
using Engine.Text;

namespace Tests.Text;

public sealed class RichTextTests : IDisposable
{
    private static readonly TextStyle Plain = new(20, FontWeight.Regular);

    private readonly TestApp _app = new();
    private readonly RichText _text = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Tags_nest_and_each_end_restores_the_style_around_it()
    {
        var red = Plain with { Color = Color.Hex(0xFF0000) };

        _text.Read("a<color=#FF0000>b<size=40><b>c</b>d</size>e</color>f", Plain, isUppercase: false);

        Assert.Equal("abcdef", string.Concat(_text.Characters));
        Assert.Equal([Plain, red, red with { Size = 40, Weight = FontWeight.Bold }, red with { Size = 40 }, red, Plain], _text.Styles);
    }

    /// <summary>
    /// Upper-casing shows what was taken as text: an unreadable tag stays and becomes capitals,
    /// while a real one such as &lt;b&gt; vanishes. End tags with nothing open vanish too, and so
    /// does the \r before a line break.
    /// </summary>
    [Theory]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("a <3 <b>b", "A <3 B")]
    [InlineData("<size=huge><color=#12><>", "<SIZE=HUGE><COLOR=#12><>")]
    [InlineData("</b></size>é\r\nж", "É\nЖ")]
    public void Whatever_is_no_tag_is_text(string written, string read)
    {
        _text.Read(written, Plain, isUppercase: true);

        Assert.Equal(read, string.Concat(_text.Characters));
    }

    [Fact]
    public void A_sprite_takes_one_place_in_the_line()
    {
        _app.App.Resources.Register("Sprites/Coin", () => Sprite.Solid);

        // The sprite is found under "Sprites/" plus the name as written, although the text around
        // it is turned to capitals.
        _text.Read("5<sprite name=\"Coin\">!", Plain, isUppercase: true);

        Assert.Equal([null, Sprite.Solid, null], _text.Styles.Select(style => style.Sprite));
    }
}
