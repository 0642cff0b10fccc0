using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// A refusal to start, shown in a message box of the system's for a player who started the game where no one reads its output:
/// from a launcher, a file manager or the desktop.
/// </summary>
internal static unsafe class RefusalBox
{
    private const string Title = "Zumbra Race";

    /// <summary>
    /// Only where the line would be lost, so that nothing that reads the output, as a test or a script does, can be held up
    /// by a box that waits for a click.
    /// </summary>
    public static bool IsWanted(ErrorOutput output) => output == ErrorOutput.Unseen;

    /// <summary>Waits until the player closes it. Where there is no display, there is no box, and it returns at once.</summary>
    public static void Show(string message) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
}
