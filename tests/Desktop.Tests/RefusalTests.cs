using System.Diagnostics;
using Desktop;

namespace Tests;

/// <summary>The real program, started where it cannot open a window.</summary>
public sealed class RefusalTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A desktop always gives its programs a runtime folder; a machine without one, with the Wayland libraries that SDL tries before
    /// X11 installed, is where the Wayland client used to print an error of its own beside the game's line.
    /// </summary>
    [Fact]
    public async Task With_no_display_the_game_says_why_in_one_line_and_in_a_new_log()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux is started without a display here.");
        File.WriteAllText(_folder.PathOf("game.log"), "the run before\n");
        var start = new ProcessStartInfo("dotnet", [typeof(GameHost).Assembly.Location, "--data-dir", _folder.Root])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "WAYLAND_SOCKET", "XDG_RUNTIME_DIR" })
            start.Environment.Remove(name);

        using var game = Process.Start(start)!;
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        patience.CancelAfter(TimeSpan.FromMinutes(1));
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(patience.Token), game.StandardError.ReadToEndAsync(patience.Token));
        await game.WaitForExitAsync(patience.Token);

        const string Refusal = "There is no display to open a window on";
        Assert.Equal((1, ""), (game.ExitCode, await output));
        Assert.StartsWith(Refusal, Assert.Single((await errors).TrimEnd().Split('\n')), StringComparison.Ordinal);
        Assert.Contains($"[Error] The game cannot start: {Refusal}", File.ReadAllText(_folder.PathOf("game.log")), StringComparison.Ordinal);
        Assert.Equal("the run before\n", File.ReadAllText(_folder.PathOf("game.previous.log")));
    }
}
