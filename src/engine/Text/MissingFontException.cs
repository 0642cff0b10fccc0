namespace Engine.Text;

public sealed class MissingFontException() : Exception("No usable font is installed (on Debian: fonts-roboto-unhinted).");
