/*
 * Drives a WindowsController with shows and backs and checks which windows are visible, which
 * events were raised and whether an opening effect played again. The constructor registers the
 * settings first and only then adds the controller, whose events go into _events as +Type or
 * -Type. xUnit runs the constructor for each case, so history and window numbers start afresh.
 */
using Client.UI.Windows.Core;
using Client.UI.Windows.View.Upgrade;
using Content;
using Content.Theme;
using Engine.Interface;

namespace Tests.UI;

public sealed class WindowsControllerTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _events = [];
    private readonly WindowsController _windows;

    public WindowsControllerTests()
    {
        var template = new Template<WindowSimple>(() => Ui.Group().Carrying(new Canvas(), new KeyLog()).With(new NoteWindow()));
        // Two full windows, a popup that opens once and a popup that stacks. Unknown and Daily
        // have no entry, which the tests below use.
        WindowData[] windows =
        [
            new(WindowType.Lobby, template),
            new(WindowType.Shop, template),
            new(WindowType.Options, template, IsPopup: true),
            new(WindowType.Modal, template, IsPopup: true, IsSingle: false),
        ];
        Assets.Register(() => new WindowsSettings { Items = windows.ToDictionary(window => window.Type) });
        _windows = _app.Add(Ui.Windows());
        _windows.WindowOpened += type => _events.Add($"+{type}");
        _windows.WindowClosed += type => _events.Add($"-{type}");
    }

    /// <summary>From the back to the front.</summary>
    private string Visible => string.Join(' ', _windows.Owner.Children.Where(child => child.Rect().IsShown));

    public void Dispose() => _app.Dispose();

    /// <param name="steps">Window types to show, and "back".</param>
    [Theory]
    [InlineData("back Unknown Lobby Lobby back", "Lobby_1", "+Lobby")]
    [InlineData("Lobby Shop", "Shop_1", "+Lobby -Lobby +Shop")]
    [InlineData("Lobby Shop Lobby back", "Shop_1", "+Lobby -Lobby +Shop -Shop +Lobby -Lobby +Shop")]
    [InlineData("Lobby Shop Lobby back back back", "Lobby_1", "+Lobby -Lobby +Shop -Shop +Lobby -Lobby +Shop -Shop +Lobby")]
    [InlineData("Lobby Options Options", "Lobby_1 Options_1", "+Lobby +Options")]
    [InlineData("Lobby Options back", "Lobby_1", "+Lobby +Options -Options +Lobby")]
    [InlineData("Lobby Modal Modal", "Lobby_1 Modal_1 Modal_2", "+Lobby +Modal +Modal")]
    [InlineData("Modal Modal back Options Modal", "Modal_1 Options_1 Modal_2", "+Modal +Modal -Modal +Modal +Options +Modal")]
    public void Each_back_undoes_one_show_and_hidden_windows_are_reused(string steps, string visible, string events)
    {
        // A back with one window left or none does nothing, nor does showing Unknown, or Lobby or
        // Options twice in a row. Closing a popup raises WindowOpened for the window beneath,
        // though it stayed visible: "Lobby Options back" ends in -Options +Lobby. In the last case
        // the back hides Modal_2, and the final Modal reuses it in front of Options_1.
        foreach (var step in steps.Split(' '))
        {
            if (step == "back")
                _windows.Back();
            else
                _windows.Show(Enum.Parse<WindowType>(step));
        }

        Assert.Equal((visible, events), (Visible, string.Join(' ', _events)));
    }

    [Theory]
    [InlineData(WindowType.Shop, "0! 1")]
    [InlineData(WindowType.Options, "")]
    public void A_window_opens_anew_after_a_full_window_but_not_after_a_popup(WindowType above, string keys)
    {
        _windows.Show(WindowType.Lobby);
        var effect = _windows.CurrentWindow!.Owner.Get<KeyLog>();
        Assert.Equal("0! 1", effect.Take());

        _windows.Show(above);
        _windows.Back();

        // Take empties the log, so this holds only what played since the first opening: the effect
        // again after Shop had hidden the Lobby, nothing after a popup.
        Assert.Equal(keys, effect.Take());
    }

    [Fact]
    public void A_show_that_fails_leaves_the_history_as_it_was()
    {
        _windows.Show(WindowType.Lobby);
        _windows.Show(WindowType.Options, new Note("kept"));

        _windows.Show(WindowType.Shop, new UpgradeParameters(1));
        Assert.Throws<KeyNotFoundException>(() => _windows.Show(WindowType.Daily));

        Assert.Equal(["[WindowsController::Show] Window must be WindowParameterized"], _app.Log.TakeErrors());
        Assert.Equal(("Lobby_1 Options_1", "kept"), (Visible, ((NoteWindow)_windows.CurrentWindow!).Parameters.Text));
        // One back must lead from Options straight to Lobby; a history entry left by the failed
        // Shop or Daily would use it up.
        _windows.Back();
        Assert.Equal("Lobby_1", Visible);
    }

    private sealed record Note(string Text) : IWindowParameters;

    private sealed class NoteWindow : WindowParameterized<Note>;
}
