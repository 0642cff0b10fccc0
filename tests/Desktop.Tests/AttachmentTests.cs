using System.IO.Pipes;
using System.Net.Sockets;
using Desktop;

namespace Tests;

public sealed class AttachmentTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>A box waits for a click, so only output that nobody reads may have one: never what a test or a script reads.</summary>
    [Theory]
    [InlineData("terminal", ErrorOutput.Terminal, false)]
    [InlineData("pipe", ErrorOutput.Reader, false)]
    [InlineData("file", ErrorOutput.Reader, false)]
    [InlineData("null device", ErrorOutput.Unseen, true)]
    [InlineData("journal socket", ErrorOutput.Unseen, true)]
    [InlineData("closed", ErrorOutput.Unseen, true)]
    public void A_refusal_has_a_box_only_where_the_error_output_reaches_no_reader(string kind, ErrorOutput expected, bool isBoxed)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux names what a descriptor is open on.");
        using var pipe = new AnonymousPipeServerStream(PipeDirection.Out);
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        using var file = File.OpenHandle(_folder.PathOf("terminal.txt"), FileMode.Create, FileAccess.Write);
        using var nothing = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write);

        // The controlling side of a new pseudo-terminal is a terminal as much as the side that a shell reads.
        using var terminal = File.OpenHandle("/dev/ptmx", FileMode.Open, FileAccess.ReadWrite);
        var descriptor = kind switch
        {
            "terminal" => terminal.DangerousGetHandle(),
            "pipe" => pipe.SafePipeHandle.DangerousGetHandle(),
            "file" => file.DangerousGetHandle(),
            "null device" => nothing.DangerousGetHandle(),
            "journal socket" => socket.Handle,
            _ => 1_000_000,
        };

        var output = Attachment.OfDescriptor((int)descriptor);

        Assert.Equal((expected, isBoxed), (output, RefusalBox.IsWanted(output)));
    }
}
