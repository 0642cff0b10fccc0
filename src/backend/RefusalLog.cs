using System.Net;

namespace Backend;

/// <summary>
/// One line for each request that is refused, as an operator would look for them, but no more than a few a second, so that a flood
/// of bad requests cannot fill the log. Each line counts the refusals that went unlogged before it.
/// </summary>
internal sealed partial class RefusalLog(ILogger<RefusalLog> logger, TimeProvider time)
{
    public const int MostPerSecond = 5;

    /// <summary>Enough of an address to tell what was asked for, however long the address.</summary>
    private const int LongestPath = 120;

    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private readonly Lock _lock = new();
    private long _secondBegan = long.MinValue;
    private int _written;
    private int _unwritten;

    public void Write(HttpContext context, string reason)
    {
        int unwritten;
        lock (_lock)
        {
            var now = time.GetTimestamp();
            if (_secondBegan == long.MinValue || time.GetElapsedTime(_secondBegan, now) >= Second)
                (_secondBegan, _written) = (now, 0);
            if (_written == MostPerSecond)
            {
                _unwritten++;
                return;
            }

            _written++;
            (unwritten, _unwritten) = (_unwritten, 0);
        }

        // The escaped form, so that no control character of an address reaches the log.
        var path = context.Request.Path.ToUriComponent();
        path = path.Length > LongestPath ? path[..LongestPath] + "…" : path;
        var address = context.Connection.RemoteIpAddress;
        if (unwritten == 0)
            Refused(logger, context.Request.Method, path, address, reason);
        else
            RefusedAfterOthers(logger, context.Request.Method, path, address, reason, unwritten);
    }

    [LoggerMessage(Level = LogLevel.Warning, Message = "Refused {Method} {Path} from {Address}: {Reason}")]
    private static partial void Refused(ILogger logger, string method, string path, IPAddress? address, string reason);

    [LoggerMessage(
        Level = LogLevel.Warning,
        Message = "Refused {Method} {Path} from {Address}: {Reason}; {Unwritten} more refused before it were not logged")]
    private static partial void RefusedAfterOthers(ILogger logger, string method, string path, IPAddress? address, string reason, int unwritten);
}
