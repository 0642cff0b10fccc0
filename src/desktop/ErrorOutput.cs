namespace Desktop;

/// <summary>Who reads the standard error output, where a refusal to start is written.</summary>
public enum ErrorOutput
{
    /// <summary>A terminal or a console: the player who started the game reads the line there.</summary>
    Terminal,

    /// <summary>A pipe or a file, which someone reads on purpose: a script, a test, a benchmark, a redirection.</summary>
    Reader,

    /// <summary>
    /// Nothing, the null device or a socket, which is how launchers start a program: no one sees the line, so it needs a box.
    /// Desktops on systemd hand a launched program a socket to the system journal.
    /// </summary>
    Unseen,
}
