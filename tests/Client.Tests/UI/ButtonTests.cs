/*
 * Checks the buttons by sending pointer input to a simulated app, or by working a button directly,
 * and noting what follows. The shared button lies in the middle of a canvas; its events go to
 * _events and the keys for its look to _effect. Key 1 comes with a press, 0 with a release and 2
 * with a button that is not interactable.
 */
using Client.Others.Interactions;
using Client.UI.Buttons;
using Client.Utils;
using Content.Theme;
using Engine.Input;
using Engine.Interface;
using static Client.UI.Buttons.ValueSwitcher;

namespace Tests.UI;

public sealed class ButtonTests : IDisposable
{
    private static readonly Vector2 Middle = Canvas.DesignSize / 2;

    private readonly TestApp _app = new();
    private readonly KeyLog _effect = new();
    private readonly List<string> _events = [];
    private readonly CommonButton _button;

    public ButtonTests()
    {
        var (click, press) = (new ClickHandler(), new PressHandler());
        _button = Ui.Image(null).Blocking().Sized(100, 100).Carrying(click, press).With(new CommonButton(click, press, _effect));
        _button.Pressed += () => _events.Add("pressed");
        _button.UnPressed += () => _events.Add("unpressed");
        _button.Clicked += () => _events.Add("clicked");
        _app.Add(Ui.Group(_button).Carrying(new Canvas()));
        // Setting the button up may already show a state; those keys are dropped, so a test hears
        // only what it causes.
        _effect.Take();
    }

    /// <summary>
    /// Reading this empties the key log but not the events, so a test reads it once.
    /// </summary>
    private (string Events, string Keys) Heard => (string.Join(' ', _events), _effect.Take());

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(true, "pressed unpressed clicked", "1 0")]
    [InlineData(false, "", "2")]
    public void A_click_counts_only_while_the_button_is_interactable(bool isInteractable, string events, string keys)
    {
        _button.IsInteractable.Value = isInteractable;
        _app.ClickAt(Middle);

        Assert.Equal((events, keys), Heard);
    }

    [Theory]
    [InlineData("disabled", "1 2")]
    [InlineData("its window is hidden", "1 0")]
    [InlineData("switched off and on", "1 0!")]
    public void A_pressed_button_is_released_once_and_not_left_looking_pressed(string how, string keys)
    {
        _app.Send(InputEvent.PointerButton(Middle, isDown: true));

        // Only the named case changes something here; the other two assignments set what is
        // already so.
        _button.IsInteractable.Value = how != "disabled";
        _button.Owner.Root.Get<Canvas>().IsEnabled = how != "its window is hidden";
        _button.Owner.IsActive = how != "switched off and on";
        _app.RunFrames();
        // A button that was off shows its state again at once, which gives the "0!" of the last
        // case.
        _button.Owner.IsActive = true;
        // The pointer goes up after the press has already been taken back, so neither a second
        // release nor a click may follow.
        _app.Send(InputEvent.PointerButton(Middle, isDown: false));

        Assert.Equal(("pressed unpressed", keys), Heard);
    }

    /// <param name="clicks">Each character is a click on the left or the right button.</param>
    [Theory]
    [InlineData(IterationPattern.Clamped, "b", ">>", "20! 30", "c", true, false)]
    [InlineData(IterationPattern.Clamped, "?", "<", "10!", "a", false, true)]
    [InlineData(IterationPattern.Looped, "?", "", "30!", "c", true, true)]
    [InlineData(IterationPattern.Looped, "c", "><<", "30! 10 30 20", "b", true, true)]
    public void A_switcher_steps_its_option_and_shows_the_choices_key(
        IterationPattern pattern, string option, string clicks, string keys, string chosen, bool canGoLeft, bool canGoRight)
    {
        var (left, right) = (Ui.CloseButton(), Ui.CloseButton());
        // Init shows the current choice instantly, hence the first key with "!". An option that is
        // no choice is replaced: by the first one when clamped, by the last one when looped.
        new ValueSwitcher(left, right, pattern, _effect)
            .Init(new ProxyParameter<string>(() => option, value => option = value), new() { [10] = "a", [20] = "b", [30] = "c" });

        // Looped from c, ">" goes round to a with key 10, "<" back to c with 30 and "<" again to b
        // with 20. Clamped from b, the second ">" is already at the end and adds no key.
        foreach (var click in clicks)
            (click == '<' ? left : right).Click();

        Assert.Equal((keys, chosen, canGoLeft, canGoRight),
            (_effect.Take(), option, left.IsInteractable.Value, right.IsInteractable.Value));
    }

    [Fact]
    public void A_toggle_flips_its_option()
    {
        // The toggle needs a log of its own, because the shared button listens to the same
        // handlers and writes to _effect.
        var (isOn, effect) = (true, new KeyLog());
        new ToggleButton(_button.Owner.Get<ClickHandler>(), _button.Owner.Get<PressHandler>(), effect)
            .Init(new ProxyParameter<bool>(() => isOn, value => isOn = value));

        _app.ClickAt(Middle);

        // Key 3 shows the option on and 2 shows it off; the press and the release come between
        // them.
        Assert.Equal((false, "3! 1 0 2"), (isOn, effect.Take()));
    }

    [Fact]
    public void An_axis_is_the_difference_of_its_buttons()
    {
        var (axis, values) = (_app.Add(new AxisButton(Ui.CloseButton(), Ui.CloseButton())), new List<int>());
        axis.Value.Changed += values.Add;

        axis.PositiveButton.IsPressed.Value = true;
        axis.NegativeButton.IsPressed.Value = true;
        axis.PositiveButton.IsPressed.Value = false;

        // The positive button counts 1 and the negative one -1, so both together give 0 and the
        // negative one alone -1.
        Assert.Equal([1, 0, -1], values);
    }
}
