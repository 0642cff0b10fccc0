/*
 * Checks a progress bar with its label and shadow, a row of segments and a row of marks. Each is
 * driven through SetValue and read back from its pictures; Row turns the active items into one
 * character each, so a whole bar is compared as a string. One test measures the memory that
 * changing and drawing them takes.
 */
using Client.UI.Bar;
using Client.UI.Labels;
using Content.Theme;
using Engine.Interface;
using ValueType = Client.UI.Bar.ValueType;

namespace Tests.UI;

public sealed class BarTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Picture _fill = Ui.Image(null);

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The range is 1 to 5, but the fill is the clamped value over the maximum: 2.2 / 5 = 0.44, and
    /// -3 becomes 1, so 1 / 5 = 0.2. The integer label rounds up, 2.2 to 3.
    /// </summary>
    [Theory]
    [InlineData(ValueType.Integer, "{0} / {1}", 2.2f, "3 / 5", 0.44f)]
    [InlineData(ValueType.Floating, "{0} / {1}", 9, "5.00 / 5.00", 1)]
    [InlineData(ValueType.Percent, "{0}%", 2.5f, "50%", 0.5f)]
    [InlineData(ValueType.None, "{0}", -3, "", 0.2f)]
    public void A_progress_bar_clamps_its_value_and_fills_by_the_maximum(
        ValueType type, string format, float value, string text, float fill)
    {
        var label = Ui.Body();

        new ProgressBar(_fill, valueType: type, valueLabel: label, valueFormat: format).SetValue(value, 1, 5);

        Assert.Equal(text, label.Text);
        Assert.Equal(fill, _fill.Fill, 0.0001f);
    }

    [Fact]
    public void A_shadow_lingers_after_a_loss_then_catches_up_and_jumps_with_a_gain()
    {
        var shadow = Ui.Image(null);
        var bar = _app.Add(new ProgressBar(_fill, StripType.Shadow, shadow));

        bar.SetValue(5, 0, 10);
        // The fill drops at once while the shadow holds at 1. By 0.7 seconds it is on its way
        // down, and a second later it has met the fill.
        _app.RunSeconds(0.45);
        Assert.Equal((0.5f, 1), (_fill.Fill, shadow.Fill));

        _app.RunSeconds(0.25);
        Assert.InRange(shadow.Fill, 0.6f, 0.9f);
        _app.RunSeconds(1);
        Assert.Equal(0.5f, shadow.Fill);

        bar.SetValue(8, 0, 10);
        // No frame runs in between, so the shadow rises within the call itself.
        Assert.Equal(0.8f, shadow.Fill);
    }

    [Fact]
    public void Segments_light_from_the_first_however_the_bar_grows_and_shrinks()
    {
        var bar = _app.Add(Ui.Segments(like: _fill));
        // One bar goes through all the rows, so items left over from a longer row must be switched
        // off. Values outside the range light all or none, and a maximum of 0 shows no item.
        foreach (var (value, max, row) in new[] { (2, 5, "##..."), (7, 3, "###"), (-1, 6, "......"), (1, 0, "") })
        {
            bar.SetValue(value, max);
            Assert.Equal(row, Row(bar));
        }
    }

    [Fact]
    public void Only_the_last_part_of_a_marked_bar_has_no_mark()
    {
        var bar = _app.Add(Ui.Marks());
        // The repeated 3 checks that an unchanged count leaves the row as it was. In the step to
        // 5, the third item has to gain the mark it lacked as the last.
        foreach (var (count, row) in new[] { (3, "##."), (3, "##."), (5, "####."), (1, "."), (0, "") })
        {
            bar.SetValue(count);
            Assert.Equal(row, Row(bar));
        }
    }

    [Fact]
    public void A_segmented_bar_and_a_number_that_change_every_frame_are_drawn_without_allocating()
    {
        var (bar, label, list) = (Ui.Segments(like: _fill).Sized(300, 20), Ui.Heading().Sized(200, 60), new DrawList());
        _app.Add(Ui.Group(bar, label).Carrying(new Canvas()));
        // The first sweep pays for what is made once, such as buffers that grow, so that only the
        // steady state is measured.
        Sweep();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Sweep();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Sweep()
        {
            for (var value = 0; value <= 50; value++)
            {
                bar.SetValue(value, 50);
                label.SetNumber(value, "000", "<size=20>/50</size>");
                _app.App.RunFrame();
                list.Build();
            }
        }
    }

    /// <summary>Each item as "#" when its inner picture shows, otherwise as ".".</summary>
    private static string Row(ISceneNode bar) =>
        string.Concat(bar.Owner.Children.Where(item => item.IsActive)
            .Select(item => item.Children[0].Get<Picture>().IsEnabled ? '#' : '.'));
}
