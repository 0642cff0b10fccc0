/*
 * Runs the desktop command line inside the test process and checks its exit code and error text.
 * CommandLine.Run parses the arguments and hands the options to a callback, whose result becomes
 * the exit code. The settings file is read only when that callback calls LoadSettings, so a bad
 * file is refused from within the callback, and Run turns this into a line of error. Callbacks
 * return 7 where a test must tell their own success from other exit codes.
 */
using System.Diagnostics;
using Desktop;
using Desktop.Services;
using Orvane.Utils;

namespace Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StringWriter _errors = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Splitting on the space keeps empty entries: "--data-dir " becomes the option with an empty
    /// value, and "--data-dir" has no value at all. Both are refused.
    /// </summary>
    [Theory]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--server ftp://host/", "ftp://host/")]
    [InlineData("--settings nowhere.json", "nowhere.json")]
    public void A_bad_option_is_refused_in_one_line_that_names_it(string arguments, string named) =>
        AssertRefused(arguments.Split(' '), named);

    /// <summary>
    /// Well-formed JSON is not enough: null, a misspelt field name and values that are not accepted
    /// are refused too.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{ "IsTset": true }""")]
    [InlineData("""{ "Store": "Moon" }""")]
    [InlineData("""{ "Store": "Oppo" }""")]
    [InlineData("""{ "AspHost": 0 }""")]
    [InlineData("""{ "AspHost": 5 }""")]
    public void A_bad_settings_file_is_refused_in_one_line_that_names_it(string json)
    {
        var path = _folder.PathOf("settings.json");
        File.WriteAllText(path, json);

        AssertRefused(["--settings", path], path);
    }

    [Theory]
    [InlineData("larger")]
    [InlineData("endless")]
    [InlineData("pipe")]
    public void A_settings_file_that_is_too_large_or_never_ends_is_refused_in_one_line_that_names_it(string kind)
    {
        // Reading /dev/zero would never reach an end, and the pipe gets no writer, so both would
        // hang the test if the reading had no bound. In the larger file one string alone has as
        // many characters as the limit has bytes, and the JSON around it takes the file over.
        var path = kind switch
        {
            "endless" => "/dev/zero",
            "pipe" => _folder.PathOf("settings.fifo"),
            _ => _folder.PathOf("settings.json"),
        };
        if (kind == "pipe")
            Assert.Equal(0, MakeFifo(path));
        else if (kind == "larger")
            File.WriteAllText(path, $$"""{ "BundleCode": "{{new string('7', LaunchOptions.LargestSettingsBytes)}}" }""");

        AssertRefused(["--settings", path], path);
    }

    /// <summary>With no patience at all, as when a busy machine gives the reading no time: only pipes and devices wait.</summary>
    [Theory]
    [InlineData("file", true)]
    [InlineData("link", true)]
    [InlineData("pipe", false)]
    [InlineData("linked pipe", false)]
    public void A_settings_file_on_the_disk_is_read_however_long_it_takes_and_a_pipe_is_not_waited_for(string kind, bool isRead)
    {
        var (file, pipe) = (_folder.PathOf("settings.json"), _folder.PathOf("settings.fifo"));
        File.WriteAllText(file, """{ "IsTest": true }""");
        Assert.Equal(0, MakeFifo(pipe));
        // Both links have the same name, so only what they lead to can tell a file from a pipe.
        var path = kind switch
        {
            "file" => file,
            "pipe" => pipe,
            _ => File.CreateSymbolicLink(_folder.PathOf("linked.json"), kind == "link" ? file : pipe).FullName,
        };

        var exitCode = CommandLine.Run(
            ["--settings", path], options => (options with { PipePatience = TimeSpan.Zero }).LoadSettings().IsTest ? 7 : 1, _errors);

        // The two halves must agree: a file that is read gives 7 and no error text, a refused pipe
        // gives another code and some text.
        Assert.Equal((isRead, isRead), (exitCode == 7, _errors.ToString().Length == 0));
    }

    /// <summary>The installed-game check asks the phone on the game thread whenever the lobby looks for the next promotion.</summary>
    [Fact]
    public async Task A_settings_pipe_is_read_once_and_the_phone_answers_from_what_it_gave_without_waiting()
    {
        const int game = ApplicationsData.OwnGameId;
        var pipe = _folder.PathOf("settings.fifo");
        Assert.Equal(0, MakeFifo(pipe));
        var json = $$"""{ "InstalledPackages": ["{{ApplicationsData.PackageNames[game]}}"] }""";
        var cancelled = TestContext.Current.CancellationToken;
        // Opening a pipe to write blocks until someone opens it to read, so the writer needs a
        // thread of its own while Run reads on this one.
        var writing = Task.Run(() => File.WriteAllTextAsync(pipe, json, cancelled), cancelled);

        var exitCode = CommandLine.Run(["--settings", pipe], options =>
        {
            using var app = new TestApp(services: StandIns.For(options.LoadSettings()));
            // Started after the app is built, so that only the three questions are timed.
            var asking = Stopwatch.StartNew();
            // The pipe gives its text once. Reading it again for each question would find no
            // writer and wait, past the half second allowed.
            Assert.All(Enumerable.Range(0, 3), _ => Assert.True(PackageChecker.IsPackageInstalled(game, force: false)));
            Assert.InRange(asking.Elapsed.TotalSeconds, 0, 0.5);
            return 7;
        }, _errors);

        // Brings out an exception of the writer, and gives up after five seconds instead of
        // hanging if the pipe was never opened.
        await writing.WaitAsync(TimeSpan.FromSeconds(5), cancelled);
        Assert.Equal((7, ""), (exitCode, _errors.ToString()));
    }

    [Fact]
    public void The_server_option_holds_over_the_settings_file()
    {
        var path = _folder.PathOf("settings.json");
        File.WriteAllText(path, """{ "IsTest": true, "ServerAddress": "https://elsewhere.example/" }""");

        var exitCode = CommandLine.Run(["--settings", path, "--server", "http://127.0.0.1:7101/root"], options =>
        {
            var settings = options.LoadSettings();
            // The option replaces the address alone: IsTest still comes from the file. The address
            // also gains a closing slash, from /root to /root/.
            Assert.Equal((true, "http://127.0.0.1:7101/root/"), (settings.IsTest, settings.ServerAddress));
            return 7;
        }, _errors);

        Assert.Equal(7, exitCode);
    }

    [Fact]
    public void A_refusal_goes_to_the_box_as_the_same_line_and_a_game_that_plays_shows_no_box()
    {
        var boxed = new List<string>();

        var refused = CommandLine.Run(["--server", "ftp://host/"], options => options.LoadSettings() is null ? 1 : 0, _errors, boxed.Add);
        // Gets the same box callback as the refused run, so a box shown here would add a second
        // entry to the list.
        var played = CommandLine.Run([], _ => 0, TextWriter.Null, boxed.Add);

        Assert.Equal((1, 0), (refused, played));
        Assert.Equal([_errors.ToString().TrimEnd()], boxed);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("linked pipe")]
    public async Task A_settings_pipe_that_is_written_at_once_is_read(string kind)
    {
        var pipe = _folder.PathOf("settings.fifo");
        Assert.Equal(0, MakeFifo(pipe));
        var path = kind == "pipe" ? pipe : File.CreateSymbolicLink(_folder.PathOf("linked.json"), pipe).FullName;
        // Writes to the pipe itself even when the settings are read through the link.
        var writing = Task.Run(() => File.WriteAllText(pipe, """{ "IsTest": true, "AspHost": 3 }"""), TestContext.Current.CancellationToken);

        var exitCode = CommandLine.Run(["--settings", path], options => options.LoadSettings() is { IsTest: true, AspHost: 3 } ? 7 : 1, _errors);

        Assert.Equal((7, ""), (exitCode, _errors.ToString()));
        await writing.WaitAsync(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken);
    }

    /// <summary>
    /// Runs the mkfifo program and returns its exit code, 0 when the pipe was made. It fails if the
    /// path already exists, so callers assert the code before they use the pipe.
    /// </summary>
    private static int MakeFifo(string path)
    {
        using var making = Process.Start("mkfifo", [path]);
        making.WaitForExit();
        return making.ExitCode;
    }

    /// <summary>
    /// Loads the settings in the callback, so that bad options and bad files both end here;
    /// settings that load give 0 and fail the test.
    /// </summary>
    private void AssertRefused(string[] arguments, string named)
    {
        Assert.NotEqual(0, CommandLine.Run(arguments, options => options.LoadSettings() is null ? 1 : 0, _errors));
        // Trimming removes the closing line break, so Single fails on any further line, such as a
        // stack trace.
        Assert.Contains(named, Assert.Single(_errors.ToString().TrimEnd().Split('\n')));
    }
}
