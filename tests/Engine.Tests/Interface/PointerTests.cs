/*
 * Checks which target the pointer reaches and which presses become clicks. The constructor puts a
 * 100 by 100 button in the bottom left corner, and its PointerLog records what it hears. Some
 * tests send events and compare that record; others ask HitTest.At directly for the front object
 * that catches a point.
 */
using Engine.Input;
using Engine.Interface;

namespace Tests.Interface;

public sealed class PointerTests : InterfaceTest
{
    private readonly PointerLog _button;

    public PointerTests()
    {
        _button = Pad(100, 100).At(Anchor.BottomLeft).With(new PointerLog());
        Root.Holding(_button);
    }

    [Fact]
    public void A_click_within_one_frame_reaches_the_nearest_target_above_what_was_hit()
    {
        var outer = Root.With(new PointerLog());
        // The inner pad is hit but has no target of its own, so the click goes up to the button
        // and stops there, short of Root.
        _button.Holding(Pad(20, 20));

        Game.ClickAt(new Vector2(50, 50));

        Assert.Equal(("press release click", ""), (_button.Heard, outer.Heard));
    }

    [Theory]
    [InlineData(50, 300, "press release")]
    [InlineData(300, 50, "")]
    public void A_click_needs_both_its_ends_on_the_target(float from, float to, string heard)
    {
        PressAt(from, 50);
        ReleaseAt(to, 50);

        Assert.Equal(heard, _button.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_ends_without_a_click_when_its_canvas_hides_or_the_focus_goes(bool hides)
    {
        PressAt(50, 50);

        Root.Get<Canvas>().IsEnabled = !hides;
        // Each case changes one thing only: either the canvas is disabled and the focus stays, or
        // the canvas stays and the focus goes.
        Game.Send(InputEvent.Focus(isFocused: hides));
        Assert.Equal("press release", _button.Heard);

        Root.Get<Canvas>().IsEnabled = true;
        ReleaseAt(50, 50);
        // The press has already ended, so the late release must add neither a second release nor a
        // click.
        Assert.Equal("press release", _button.Heard);
    }

    [Fact]
    public void What_is_in_front_takes_the_pointer_only_if_it_catches_it()
    {
        var point = new Vector2(50, 50);
        var cover = Game.Add(Box().Carrying(new Canvas { Order = 1 }).With(new Picture(Sprite.Solid)));
        Game.Add(Box().Carrying(new Canvas()));
        Assert.Same(_button.Owner, HitTest.At(point));

        cover.CatchesPointer = true;
        Assert.Same(cover.Owner, HitTest.At(point));

        cover.Owner.Get<Canvas>().IsEnabled = false;
        Assert.Same(_button.Owner, HitTest.At(point));
        Assert.Null(HitTest.At(new Vector2(500, 500)));
    }

    [Fact]
    public void A_hit_follows_turns_and_stops_at_masks()
    {
        var beam = Pad(400, 20).Turned(90);
        Root.Holding(Box(500, 200).Carrying(new Mask()).Holding(beam));

        // The mask spans 390..890 by 260..460 and the turned beam 630..650 by 160..560. The first
        // point is in both, the second would hit only an unturned beam, and the third is on the
        // beam but above the mask.
        Assert.Equal([beam, null, null], new Vector2[] { new(640, 440), new(740, 360), new(640, 500) }.Select(HitTest.At));
    }

    [Theory]
    [InlineData(false, "over away")]
    [InlineData(true, "")]
    public void Only_a_mouse_hovers_and_it_notices_things_moving_from_under_it(bool isMobile, string heard)
    {
        var list = new DrawList();
        Game.Device.IsMobile = isMobile;
        MoveTo(50, 50);
        list.Build();
        list.Build();

        // The pointer stays where it is, so "away" can only come from the next build finding the
        // button gone from under it.
        _button.At(Anchor.TopRight);
        list.Build();

        Assert.Equal(heard, _button.Heard);
    }
}
