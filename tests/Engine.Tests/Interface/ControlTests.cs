/*
 * Checks scroll views, sliders and dropdowns by sending pointer events and reading where their
 * parts end up. List builds the scroll view that three of the tests share: 1000 units of entries
 * behind a 300 unit window, so its offset runs from 0 to -700. The slider and dropdown tests build
 * their own small trees under Root, and a PointerLog tells whether an entry still got its click.
 */
using Engine.Input;
using Engine.Interface;

namespace Tests.Interface;

public sealed class ControlTests : InterfaceTest
{
    [Theory]
    [InlineData(5, 0, "press release click")]
    [InlineData(60, -60, "press release")]
    [InlineData(-60, 0, "press release")]
    [InlineData(2000, -700, "press release")]
    public void Dragging_scrolls_within_the_content_and_takes_the_click_from_an_entry(float distance, float offset, string heard)
    {
        var list = List(Axis.Horizontal);
        var entry = list.Content.Children[1].With(new PointerLog());

        // Entry 1 spans 100 to 200, so the press lands on it. After a drag of 60 it spans 40 to
        // 140 and the release at 130 is still over it, so only the scrolling can have cost it the
        // click.
        PressAt(190, 50);
        MoveTo(190 - distance, 50);
        ReleaseAt(190 - distance, 50);

        Assert.Equal((offset, heard), (PlaceOf(list.Content).Left, entry.Heard));
    }

    [Theory]
    [InlineData(Axis.Horizontal, 0, 1)]
    [InlineData(Axis.Vertical, 1, 0)]
    public void The_wheel_scrolls_the_list_under_the_pointer_to_its_far_end_and_back(Axis axis, float start, float end)
    {
        var list = List(axis);
        // The steps build on each other: the first turns the wheel outside the list and must
        // change nothing, the second runs to the end, the third comes back from there.
        foreach (var (x, notches, fraction) in new[] { (900, -20, start), (50, -20, end), (50, 20, start) })
        {
            MoveTo(x, 50);
            Game.Send(InputEvent.Wheel(notches));
            Game.RunSeconds(1);
            Assert.Equal(fraction, list.Fraction, 0.001f);
        }
    }

    [Fact]
    public void Revealing_an_entry_scrolls_no_further_than_it_must()
    {
        var list = List(Axis.Horizontal);
        // Entry 6 ends at 700, so the window moves to 400..700; entry 5 already lies in it, and
        // entry 1 needs the window to start at 100.
        foreach (var (entry, offset) in new[] { (6, -400), (5, -400), (1, -100) })
        {
            list.Reveal(list.Content.Children[entry].Rect());
            Assert.Equal(offset, PlaceOf(list.Content).Left);
        }
    }

    [Fact]
    public void A_slider_jumps_to_a_press_follows_beyond_its_track_and_stops_with_the_release()
    {
        var (track, handle, values) = (Pad(200, 20).At(Anchor.BottomLeft, 100), Box(10, 10), new List<float>());
        var slider = track.Holding(handle).With(new Slider(track.Get<Picture>(), handle) { Max = 8 });
        Root.Holding(slider);
        slider.Changed += values.Add;

        PressAt(150, 10);
        // The track spans 100 to 300, so 150 is a quarter of it: the value is 2 of 8, and the 10
        // wide handle is centred there.
        Assert.Equal(145, PlaceOf(handle).Left);
        MoveTo(900, 400);
        MoveTo(950, 400);
        ReleaseAt(950, 400);
        MoveTo(120, 10);

        // The second move past the end leaves the value at 8 and raises no further change, nor
        // does the move after the release.
        Assert.Equal([2, 8], values);
    }

    [Fact]
    public void A_dropdown_unfolds_on_a_click_and_folds_on_a_choice()
    {
        Label[] options = [Option("Tea"), Option("Coffee")];
        var list = Box().At(Anchor.BottomLeft, y: 50).Carrying(new Lineup(Axis.Vertical)).Holding(options);
        var caption = Option("").At(Anchor.BottomLeft).Holding(list);
        var dropdown = caption.With(new Dropdown(caption, list, options));
        Root.Holding(dropdown);
        Assert.Equal(("Tea", false), (caption.Text, list.IsActive));

        Game.ClickAt(new Vector2(50, 25));
        // The list sits on top of the 50 high caption with its first option uppermost, so Tea
        // spans 100 to 150 and Coffee 50 to 100.
        Game.ClickAt(new Vector2(50, 75));

        Assert.Equal((1, "Coffee", false), (dropdown.Selected, caption.Text, list.IsActive));

        static Label Option(string text) => Box(100, 50).With(new Label(20) { Text = text, CatchesPointer = true });
    }

    /// <summary>Ten entries of 100 units, three of them in view.</summary>
    private ScrollView List(Axis axis)
    {
        var content = Box().At(axis == Axis.Horizontal ? Anchor.Left : Anchor.Top).Carrying(new Lineup(axis))
            .Holding(Enumerable.Range(0, 10).Select(_ => Pad(100, 100)));
        var view = (axis == Axis.Horizontal ? Pad(300, 100) : Pad(100, 300)).At(Anchor.BottomLeft).Carrying(new Mask()).Holding(content);
        var list = view.With(new ScrollView(content, axis));
        Root.Holding(list);
        // Gives the entries their places before a test reads a rectangle or sends a pointer event.
        Canvas.LayOutAll();
        return list;
    }
}
