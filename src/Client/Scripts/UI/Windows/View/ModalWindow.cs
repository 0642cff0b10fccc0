/*
 * Shows a dialog whose texts, buttons and answers come from its ModalParameters. Init wires the
 * three buttons once, and Show fills them from the current parameters. Each button goes through
 * Answer, which calls Back and then runs the callback.
 */
using Client.UI.Buttons;
using Client.UI.Windows.Core;
using Engine.Interface;
using Orvane.Extensions;

namespace Client.UI.Windows.View;

/// <summary>A question with up to three buttons.</summary>
public sealed class ModalWindow(
    Label headerLabel,
    Label messageLabel,
    Label positiveLabel,
    Label negativeLabel,
    CommonButton positiveButton,
    CommonButton negativeButton,
    CommonButton closeButton) : WindowParameterized<ModalParameters>
{
    private readonly Label _headerLabel = headerLabel;
    private readonly Label _messageLabel = messageLabel;
    private readonly Label _positiveLabel = positiveLabel;
    private readonly Label _negativeLabel = negativeLabel;
    private readonly CommonButton _positiveButton = positiveButton;
    private readonly CommonButton _negativeButton = negativeButton;
    private readonly CommonButton _closeButton = closeButton;

    public override void Init()
    {
        base.Init();
        // The parameters are read at the click rather than captured here, so one wiring serves
        // each question shown later.
        _positiveButton.Clicked += () => Answer(Parameters.PositiveCallback);
        _negativeButton.Clicked += () => Answer(Parameters.NegativeCallback);
        _closeButton.Clicked += () => Answer(Parameters.CloseCallback);
    }

    public override void Show()
    {
        base.Show();
        _positiveButton.SetActive(Parameters.PositiveActive);
        _negativeButton.SetActive(Parameters.NegativeActive);
        _closeButton.SetActive(Parameters.CloseActive);
        _headerLabel.Text = Parameters.HeaderText;
        _messageLabel.Text = Parameters.MessageText;
        _positiveLabel.Text = Parameters.PositiveText;
        _negativeLabel.Text = Parameters.NegativeText;
    }

    public override void Back()
    {
        // Answer comes through this override too, so the one test holds the dialog open against
        // its own buttons as well.
        if (Parameters.CanClose)
            base.Back();
    }

    private void Answer(Action? callback)
    {
        // Closing comes first, so that a window opened by the callback is not followed by this
        // Back. The callback was read from the parameters before the call, so it still belongs to
        // the question answered.
        Back();
        callback?.Invoke();
    }
}
