/*
 * Checks that the test-build log writes its line only when the installed build settings ask for
 * it, and otherwise does not even evaluate the values in the message.
 */
using Content;
using Orvane.Utils;

namespace Tests.Utils;

public sealed class TestBuildLogTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(true, "[RaceController::OnPointEntered] Member '3' reached point '1.5' of 0002")]
    [InlineData(false, null)]
    public void Only_a_test_build_writes_the_line_and_reads_what_it_names(bool isTest, string? line)
    {
        GameContent.Install(new BuildSettings { IsTest = isTest });
        var reads = 0;

        // Read counts its calls, so zero reads in a normal build prove that the interpolated parts
        // were skipped, not just the output.
        TestBuildLog.Info($"[RaceController::OnPointEntered] Member '{Read(3)}' reached point '{1.5}' of {2:0000}");

        Assert.Equal((line is null ? 0 : 1, line), (reads, _app.Log.Lines.SingleOrDefault(written => written.Contains("Member"))));

        int Read(int value)
        {
            reads++;
            return value;
        }
    }
}
