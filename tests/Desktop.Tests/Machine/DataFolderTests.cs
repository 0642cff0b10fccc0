/*
 * Checks that one DataFolder at a time can hold a folder, that a refused copy alerts the holder,
 * and that a flooded log stays bounded. A DataFolder holds its folder from construction until it
 * is disposed, and a second one made meanwhile throws a LaunchException. Each test works in a
 * temporary folder of its own.
 */
using Desktop;
using Desktop.Machine;
using Engine.Platform;

namespace Tests.Machine;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void One_copy_holds_the_folder_at_a_time_and_the_next_finds_the_same_device_id()
    {
        string id;
        using (var first = new DataFolder(_temp.Root))
        {
            id = first.LoadDeviceId(new TestLog());
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => new DataFolder(_temp.Root)).Message);
        }

        // This succeeds only because the block above has disposed the first holder.
        using var next = new DataFolder(_temp.Root);
        Assert.Equal(id, next.LoadDeviceId(new TestLog()));
    }

    [Fact]
    public void Each_copy_that_is_refused_the_folder_calls_the_one_that_holds_it_forward()
    {
        // The semaphore counts the events and lets the test wait for one that may be raised on
        // another thread.
        using var heard = new SemaphoreSlim(0);
        using var first = new DataFolder(_temp.Root);
        first.AnotherCopyStarted += () => heard.Release();

        // The second call finds the first one's file there already.
        for (var copy = 2; copy <= 3; copy++)
        {
            Assert.Throws<LaunchException>(() => new DataFolder(_temp.Root));
            Assert.True(heard.Wait(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken), $"Copy {copy} was not heard.");
            // Drains repeated signals until 200 ms pass without one, so that a late echo of copy 2
            // cannot be taken for copy 3.
            while (heard.Wait(TimeSpan.FromMilliseconds(200), TestContext.Current.CancellationToken))
            {
                // A write may be heard as a creation and a change.
            }
        }
    }

    [Fact]
    public void A_flood_of_lines_stays_within_two_files_and_keeps_the_newest()
    {
        using (var log = new LogFile(_temp.PathOf("game.log"), TimeProvider.System))
        {
            // Each line is cut to a thousand characters, so it takes thousands of them to fill a file.
            for (var i = 0; i < 2_500; i++)
                log.Write(LogLevel.Error, new string('x', 10_000));
            log.Write(LogLevel.Info, "last");
        }

        var files = new DirectoryInfo(_temp.Root).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, LogFile.LargestBytes));
        // The last line must end the current file, whatever the flood pushed into the other one.
        Assert.EndsWith("[Info] last\n", File.ReadAllText(_temp.PathOf("game.log")));
    }
}
