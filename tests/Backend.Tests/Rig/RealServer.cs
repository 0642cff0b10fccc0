using Backend;
using Microsoft.AspNetCore.Builder;

namespace Tests.Rig;

/// <summary>The real server on a free port of this machine.</summary>
public sealed class RealServer : IDisposable
{
    private readonly WebApplication _server;

    public RealServer()
        : this([]) { }

    private RealServer(string[] options)
    {
        _server = Server.Build(["--urls", "http://127.0.0.1:0", "--Logging:LogLevel:Default", "None", .. options]);
        _server.StartAsync().GetAwaiter().GetResult();
        Root = _server.Urls.Single() + "/";
    }

    public string Root { get; }

    /// <summary>The real server started with more of its options.</summary>
    public static RealServer With(params string[] options) => new(options);

    /// <summary>Serves a copy of the shipped data, made in the folder, with one text of one file replaced.</summary>
    public static RealServer Edited(TempFolder folder, string file, string text, string replacement)
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "data");
        Directory.CreateDirectory(folder.PathOf("pictures"));
        foreach (var path in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
            File.Copy(path, folder.PathOf(Path.GetRelativePath(shipped, path)));

        var content = File.ReadAllText(folder.PathOf(file));
        Assert.Contains(text, content);
        File.WriteAllText(folder.PathOf(file), content.Replace(text, replacement));
        return new RealServer(["--data", folder.Root]);
    }

    public void Dispose() => _server.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
