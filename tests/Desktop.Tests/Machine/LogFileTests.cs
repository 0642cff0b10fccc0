/*
 * Checks how LogFile shortens what it is given: a long line is cut with a count of what was
 * dropped, a stack keeps its line breaks, and LastError keeps a shortened first line. The tests
 * write to a temporary file and read it back.
 */
using Desktop.Machine;
using Engine.Platform;
using Microsoft.Extensions.Time.Testing;

namespace Tests.Machine;

public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void A_huge_quoted_text_takes_one_bounded_line_and_the_start_up_lines_stay()
    {
        var path = _temp.PathOf("game.log");
        var language = new string('x', 200_000);
        using (var log = new LogFile(path, new FakeTimeProvider()))
        {
            log.Write(LogLevel.Info, "Zumbra Race starts");
            for (var lookup = 0; lookup < 100; lookup++)
                log.Write(LogLevel.Error, $"Localization key 'ui.shop' translation for language '{language}' not found!");
        }

        var lines = File.ReadAllLines(path);
        Assert.Equal(101, lines.Length);
        Assert.EndsWith("Zumbra Race starts", lines[0], StringComparison.Ordinal);
        // A thousand characters of the message are kept; the rest of the range is room for what
        // the log puts before and after them.
        Assert.All(lines[1..], line => Assert.InRange(line.Length, 1000, 1100));
        // The message has 53 characters before the language, 200,000 in it and 12 after, 200,065
        // in all, which leaves 199,065 beyond the first thousand.
        Assert.EndsWith("… (199065 more characters)", lines[1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_stack_keeps_its_lines_and_the_terminal_gets_the_first_line_of_the_last_error()
    {
        var path = _temp.PathOf("game.log");
        var stack = string.Join('\n', Enumerable.Range(1, 40).Select(frame => $"   at Frame{frame}() in Step{frame}.cs:line {frame}"));
        using var log = new LogFile(path, new FakeTimeProvider());
        log.Write(LogLevel.Error, "First failure");
        log.Write(LogLevel.Error, $"System.InvalidOperationException: {new string('y', 500)}\n{stack}");
        log.Write(LogLevel.Warning, "Not an error");

        // One line, then one with its 40 stack frames, then the warning: 1 + 41 + 1 = 43. The log
        // is still open, so its lines must have reached the file already.
        Assert.Equal(43, File.ReadAllLines(path).Length);
        // The type name, colon and space take 34 characters, so 266 more make 300 before the
        // ellipsis. The later warning must not replace the error.
        Assert.Equal($"System.InvalidOperationException: {new string('y', 266)}…", log.LastError);
    }
}
