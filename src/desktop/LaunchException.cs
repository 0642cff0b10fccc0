namespace Desktop;

/// <summary>The game cannot start here. The message is one line, for the player.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));
