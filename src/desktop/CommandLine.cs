/*
 * Turns the program's arguments into LaunchOptions and hands them to the game through a callback.
 * Run builds the command with Describe, parses, and then invokes it, which calls play and passes
 * back its exit code. A bad argument and a LaunchException thrown by play end alike: one message
 * and exit code 1. Other exceptions pass on to the caller.
 */
using System.CommandLine;
using Desktop.Machine;

namespace Desktop;

internal static class CommandLine
{
    private const int RefusedExitCode = 1;

    /// <summary>
    /// Reads the options and plays. Whatever keeps the game from starting becomes one line on <paramref name="errors"/>, and
    /// is shown by <paramref name="box"/> too where it is given.
    /// </summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play, TextWriter errors, Action<string>? box = null)
    {
        try
        {
            var parsed = Describe(play).Parse(arguments);
            // Only the first parse error is reported. The library's own exception handler is off,
            // since it would otherwise swallow a LaunchException from play before the catch below
            // sees it.
            return parsed.Errors is [var first, ..]
                ? throw new LaunchException($"{first.Message} See --help.")
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException refusal)
        {
            errors.WriteLine(refusal.Message);
            box?.Invoke(refusal.Message);
            return RefusedExitCode;
        }
    }

    private static RootCommand Describe(Func<LaunchOptions, int> play)
    {
        var data = Valued("--data-dir", "DIR", $"Where the save file and the log are kept (default: {DataFolder.DefaultPath}).");
        var log = new Option<bool>("--log") { Description = "Also print the log to standard output." };
        var touch = new Option<bool>("--touch") { Description = "Play as on a phone, with the mouse as the finger." };
        var settings = Valued("--settings", "FILE", "JSON over the built-in build settings and addresses.");
        var server = Valued("--server", "URL", "The root address of the remote configuration.");

        var command = new RootCommand("Zumbra Race, an arcade racer.") { data, log, touch, settings, server };
        // Runs only on Invoke, not while parsing. Without --data-dir the default folder is used;
        // settings and server stay null when not given.
        command.SetAction(parsed => play(new LaunchOptions(
            parsed.GetValue(data) ?? DataFolder.DefaultPath,
            parsed.GetValue(log),
            parsed.GetValue(touch),
            parsed.GetValue(settings),
            parsed.GetValue(server))));
        return command;
    }

    private static Option<string> Valued(string name, string placeholder, string description)
    {
        var option = new Option<string>(name) { HelpName = placeholder, Description = description };
        option.Validators.Add(given =>
        {
            // An option left out passes, while --data-dir "" becomes a parse error, so no blank
            // path or address reaches play.
            if (given.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
                given.AddError($"{name} must not be empty.");
        });
        return option;
    }
}
