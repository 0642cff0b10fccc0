using System.Text;
using Engine.Platform;

namespace Harness;

/// <summary>
/// The real network, tapped. Each request is waited out on the spot, because a test's game time would otherwise run far ahead
/// of any server. A rule applies to the addresses that contain its text.
/// </summary>
public sealed class Wire : IHttp, IDisposable
{
    /// <summary>Ends the address of a server that never answers, and so is not waited for.</summary>
    public const string Silence = "silence";

    private readonly NetworkHttp _network = new();
    private readonly Dictionary<string, Func<Func<string, HttpCall>, string, HttpCall>> _rules = [];

    /// <summary>Each request's path, then its fields: "api/News/Get/Alone newsId=1 game=146 lang=1".</summary>
    public List<string> Requests { get; } = [];

    public HttpCall Get(string address) => Send(address, [], _network.Get);

    public HttpCall Post(string address, IEnumerable<KeyValuePair<string, string>> fields) =>
        Send(address, fields, target => _network.Post(target, fields));

    public void Divert(string text, string target) => _rules[text] = (send, _) =>
        target.EndsWith(Silence, StringComparison.Ordinal) ? send(target) : WaitOut(send(target));

    public void Answer(string text, string body) => _rules[text] = (_, _) => new HttpCall(_ => Task.FromResult(Success(body)));

    /// <summary>Alters the server's answers on their way.</summary>
    public void Rewrite(string text, string old, string replacement) => _rules[text] = (send, address) =>
        new HttpCall(_ => Task.FromResult(Success(WaitOut(send(address)).Text.Replace(old, replacement))));

    /// <summary>Keeps the server's answers back until the returned action is called.</summary>
    public Action Hold(string text)
    {
        var held = new List<Action>();
        _rules[text] = (send, address) =>
        {
            var (call, answer) = (WaitOut(send(address)), new TaskCompletionSource<HttpAnswer>());
            held.Add(() => answer.SetResult(new HttpAnswer(call.Result, call.Body, call.Error)));
            return new HttpCall(_ => answer.Task);
        };
        return () =>
        {
            _rules.Remove(text);
            held.ForEach(release => release());
        };
    }

    /// <summary>Forgets the rules and the requests so far.</summary>
    public void Reset()
    {
        _rules.Clear();
        Requests.Clear();
    }

    public void Dispose() => _network.Dispose();

    private static HttpAnswer Success(string body) => new(HttpResult.Success, Encoding.UTF8.GetBytes(body), null);

    private static HttpCall WaitOut(HttpCall call)
    {
        SpinWait.SpinUntil(() => call.Result != HttpResult.InProgress);
        return call;
    }

    private HttpCall Send(string address, IEnumerable<KeyValuePair<string, string>> fields, Func<string, HttpCall> send)
    {
        Requests.Add(string.Join(' ', fields.Select(field => $"{field.Key}={field.Value}").Prepend(new Uri(address).AbsolutePath[1..])));
        return _rules.FirstOrDefault(rule => address.Contains(rule.Key)).Value?.Invoke(send, address) ?? WaitOut(send(address));
    }
}
