/*
 * Carries the texts, callbacks and active buttons of one modal dialog. A caller sets only what
 * differs from the defaults, which are three active buttons, empty texts and no callbacks.
 */
using Client.UI.Windows.Core;

namespace Client.UI.Windows.View;

public sealed record ModalParameters : IWindowParameters
{
    public string HeaderText { get; init; } = "";

    public string MessageText { get; init; } = "";

    public string PositiveText { get; init; } = "";

    /// <summary>
    /// Runs after the dialog has been told to close; null means that the button only closes.
    /// </summary>
    public Action? PositiveCallback { get; init; }

    public bool PositiveActive { get; init; } = true;

    public string NegativeText { get; init; } = "";

    public Action? NegativeCallback { get; init; }

    public bool NegativeActive { get; init; } = true;

    public Action? CloseCallback { get; init; }

    public bool CloseActive { get; init; } = true;

    /// <summary>When false the dialog stays up after its buttons, whose callbacks still run.</summary>
    public bool CanClose { get; init; } = true;
}
