using System.Diagnostics;
using System.Reflection;

namespace Bench;

/// <summary>A program whose output is read line by line. Disposing it kills it.</summary>
internal sealed class ChildProcess(string executable, params string[] arguments) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process = Process.Start(new ProcessStartInfo(executable, arguments) { RedirectStandardOutput = true })!;

    public static ChildProcess Of(Assembly program, params string[] arguments) => new("dotnet", [program.Location, .. arguments]);

    /// <summary>Reads up to the first line that contains the text.</summary>
    public string AwaitLine(string text)
    {
        using var patience = new CancellationTokenSource(Patience);
        using var giveUp = patience.Token.Register(_process.Kill);
        while (_process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Contains(text, StringComparison.Ordinal))
                return line;
        }

        throw new InvalidOperationException($"{_process.StartInfo.FileName} never printed '{text}'.");
    }

    /// <summary>Ends it without warning, by SIGKILL where there are signals, and gives the output that was not read yet.</summary>
    public string Kill()
    {
        _process.Kill();
        _process.WaitForExit();
        return _process.StandardOutput.ReadToEnd();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
