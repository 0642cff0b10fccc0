/*
 * Checks where layouts put their pieces and what the draw list makes of them. The first tests
 * compare PlaceOf with places worked out by hand on a screen of 1280 by 720. The later ones call
 * DrawList.Build once per imagined frame and count how often a drawn sprite's callback runs, which
 * shows when a painting is kept, made early or let go.
 */
using Engine.Interface;

namespace Tests.Interface;

public sealed class LayoutTests : InterfaceTest
{
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(3840, 2160, 3f)]
    public void Anchored_pieces_keep_their_distance_from_the_edges_at_the_screens_scale(int width, int height, float scale)
    {
        // Filling takes left, top, right and bottom margins, so the sheet starts at (10, 40) and
        // loses 10 + 30 in width and 20 + 40 in height.
        var (corner, sheet) = (Box(100, 50).At(Anchor.TopRight, 20, 10), Box().Filling(10, 20, 30, 40));
        var bar = Box().Across(Anchor.Bottom, 60, y: 10, left: 20, right: 40);
        Root.Holding(corner, sheet, bar);

        // The expected scale is the smaller of width / 1280 and height / 720: for 1024 by 768 that
        // is 0.8, not 1.07.
        Game.App.Screen.Size = new Vector2(width, height);

        Assert.Equal((width - 120 * scale, height - 60 * scale, 100 * scale, 50 * scale), PlaceOf(corner));
        Assert.Equal((10 * scale, 40 * scale, width - 40 * scale, height - 60 * scale), PlaceOf(sheet));
        Assert.Equal((20 * scale, 10 * scale, width - 60 * scale, 60 * scale), PlaceOf(bar));
    }

    [Fact]
    public void A_row_shares_its_spare_length_and_stretches_what_has_no_height()
    {
        var (set, one, three) = (Box(100, 20), Box().Growing(), Box().Growing(3));
        Root.Holding(Box(560, 100).At(Anchor.BottomLeft).Holding(set, one, three)
            .Carrying(new Lineup(Axis.Horizontal) { Gap = 10, Padding = new Vector2(20, 5) }));

        // 560 less 40 of padding, 20 of gaps and the fixed 100 leaves 400, shared 1 to 3 as 100
        // and 300. The fixed box keeps its height of 20 and is centred at 40, while the others
        // take 100 - 2 * 5 = 90.
        Assert.Equal([(20, 40, 100, 20), (130, 5, 100, 90), (240, 5, 300, 90)], [PlaceOf(set), PlaceOf(one), PlaceOf(three)]);
    }

    [Fact]
    public void A_column_is_as_large_as_its_content_less_what_is_hidden_floating_or_about_to_go()
    {
        var (first, doomed, last) = (Box(80, 30), Box(500, 500), Box(40, 20));
        var column = Box().At(Anchor.BottomLeft).Carrying(new Lineup(Axis.Vertical) { Gap = 10 })
            .Holding(first, Box(500, 500).Inactive(), Box(500, 500).At(Anchor.Center), doomed, last);
        Root.Holding(column);

        // No frame runs after this, so the layout itself must pass over a box that is already
        // marked to go.
        doomed.Destroy();

        // Only first and last count: 30 + 10 + 20 = 60 high and 80 wide, with last centred at (80
        // - 40) / 2 = 20. The boxes left out add no gaps either.
        Assert.Equal([(0, 0, 80, 60), (0, 30, 80, 30), (20, 0, 40, 20)], [PlaceOf(column), PlaceOf(first), PlaceOf(last)]);
    }

    [Fact]
    public void A_grid_fills_from_the_top_left()
    {
        LayoutRect[] cells = [Box(), Box(), Box()];
        Root.Holding(Box().At(Anchor.BottomLeft).Holding(cells).Carrying(new Grid(2, new Vector2(100, 50)) { Gap = 10 }));

        // Three cells in two columns make two rows, 50 + 10 + 50 = 110 high, so the first row's
        // bottom is at 60.
        Assert.Equal([(0, 60, 100, 50), (110, 60, 100, 50), (0, 0, 100, 50)], cells.Select(PlaceOf));
    }

    [Theory]
    [InlineData(1, 1280, 1280)]
    [InlineData(4, 2880, 720)]
    public void A_covering_rectangle_keeps_its_shape_and_leaves_no_gap(float ratio, float width, float height)
    {
        var poster = Box().Filling();
        poster.CoverRatio = ratio;
        Root.Holding(poster);

        // Ratio 1 needs a height of 1280 to cover the width, and ratio 4 a width of 4 * 720 =
        // 2880; the overhang is split evenly, which makes one edge negative.
        Assert.Equal(((1280 - width) / 2, (720 - height) / 2, width, height), PlaceOf(poster));
    }

    [Fact]
    public void Drawing_follows_order_opacity_masks_and_fill()
    {
        var half = Box(200, 100).With(new Picture(Sprite.Solid) { Fill = 0.5f });
        var faded = Box(100, 100).At(Anchor.BottomLeft).Carrying(new Opacity { Alpha = 0.5f }, new Mask()).Holding(half);
        Game.Add(Pad().Carrying(new Canvas { Order = -1 }));
        Root.Holding(faded, Pad(9, 9).Inactive(), Pad(9, 9).Carrying(new Canvas { IsEnabled = false }));

        var quads = new DrawList().Build().ToArray();

        // The canvas of order -1 comes first although it was added later, and half of the 200 wide
        // picture is 100. The inactive pad and the one on a disabled canvas give no quads.
        Assert.Equal([1280, 100], quads.Select(quad => quad.TopRight.X - quad.TopLeft.X));
        Assert.Equal(new Area(Vector2.Zero, new Vector2(100)), quads[1].Clip);
        // Opacity scales all four channels of white, not alpha alone.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f).Packed, quads[1].Color);
    }

    /// <param name="hiddenFrames">Over a minute at 60 frames a second: longer than an unused painting is kept.</param>
    [Theory]
    [InlineData(1)]
    [InlineData(4000)]
    public void A_part_shown_later_is_painted_while_hidden_at_the_size_it_is_shown_in(int hiddenFrames)
    {
        var (list, paintings) = (new DrawList(), 0);
        var picture = new Picture(Sprite.Drawn(2, 1, _ => paintings++));
        var hint = Box(64, 32).Carrying(new ShownLater()).Holding(Box().Filling().Carrying(picture)).Inactive();
        Root.Holding(Box(300, 300).Holding(hint));

        for (var frame = 0; frame < hiddenFrames; frame++)
            Assert.Empty(list.Build().ToArray());
        // The first build paints it though nothing is shown, and the builds after that must
        // neither drop nor repeat it.
        Assert.Equal(1, paintings);

        hint.IsActive = true;
        var shown = list.Build().ToArray();

        Assert.Equal((1, new Vector2(64, 32)), (paintings, shown.Single().Texture.Size));
    }

    [Theory]
    [InlineData(64, 32, 1)]
    [InlineData(1280, 720, 2)]
    public void A_painting_of_some_megabytes_is_let_go_soon_after_it_is_hidden(float width, float height, int paintings)
    {
        var (list, painted) = (new DrawList(), 0);
        var picture = Box(width, height).Carrying(new Picture(Sprite.Drawn(2, 1, _ => painted++)));
        Root.Holding(picture);
        list.Build();

        picture.IsActive = false;
        // 150 frames are 2.5 seconds. The 64 by 32 painting is still there afterwards, while the
        // one of 1280 by 720, some 3.7 MB at four bytes a pixel, has to be painted again.
        for (var frame = 0; frame < 150; frame++)
            list.Build();
        picture.IsActive = true;
        list.Build();

        Assert.Equal(paintings, painted);
    }

    [Fact]
    public void A_drawing_is_painted_once_for_each_pixel_size()
    {
        var list = new DrawList();
        Root.Holding(Box(64, 32).With(new Picture(Sprite.Drawn(2, 1, _ => { }))));
        var first = list.Build()[0].Texture;
        Assert.Same(first, list.Build()[0].Texture);

        // Tripling both sides triples the scale, so the same box now needs 192 by 96 pixels and a
        // second texture.
        Game.App.Screen.Size *= 3;

        Assert.Equal((new Vector2(64, 32), new Vector2(192, 96)), (first.Size, list.Build()[0].Texture.Size));
    }
}
