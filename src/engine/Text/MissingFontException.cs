namespace Engine.Text;

/// <summary>Neither the game's own folder nor the system offers a face to draw with; the message says what mends that here.</summary>
public sealed class MissingFontException() : Exception(AdviceFor(System))
{
    internal enum Machine
    {
        Linux,
        Windows,
        MacOs,
    }

    private static Machine System =>
        OperatingSystem.IsWindows() ? Machine.Windows : OperatingSystem.IsMacOS() ? Machine.MacOs : Machine.Linux;

    internal static string AdviceFor(Machine machine) => machine switch
    {
        Machine.Windows => "No usable font was found: the fonts folder beside the game is missing, and Windows offers"
            + " none of the faces the game draws with. Copy the whole game folder again.",
        Machine.MacOs => "No usable font was found: the fonts folder beside the game is missing, and macOS offers none of the"
            + " faces the game draws with. Copy the whole game folder again.",
        _ => "No usable font is installed (on Debian: fonts-roboto-unhinted).",
    };
}
