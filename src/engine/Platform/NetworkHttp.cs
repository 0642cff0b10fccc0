/*
 * Turns a request into a task that ends in an answer, whether it succeeds or fails. Get and Post
 * both go through Start, which hands Send to the thread pool; the first request to get past the
 * address check creates the one client that the later ones share.
 */
using System.Net;

namespace Engine.Platform;

/// <summary>The real network. Requests run on the thread pool, so not even looking up a name holds a frame back.</summary>
/// <param name="timeout">For a whole request, up to the last byte of its answer.</param>
public sealed class NetworkHttp(TimeSpan? timeout = null) : IHttp, IDisposable
{
    /// <summary>
    /// 8 × 1,048,576 = 8,388,608 bytes, counted after decompression. A longer answer fails and
    /// becomes a DataProcessingError through KindOf.
    /// </summary>
    public const int LargestAnswerBytes = 8 << 20;

    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(20);

    /// <summary>Lazy, to keep the loading of the network stack off the main thread.</summary>
    private readonly Lazy<HttpClient> _client = new(() => new HttpClient(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.All,
        UseCookies = false,
    })
    {
        Timeout = timeout ?? DefaultTimeout,
        MaxResponseContentBufferSize = LargestAnswerBytes,
    });

    public HttpCall Get(string address) => Start(address, form: null);

    /// <summary>
    /// Copied here on the caller's thread, so the caller may change its fields while the request
    /// runs.
    /// </summary>
    public HttpCall Post(string address, IEnumerable<KeyValuePair<string, string>> fields) => Start(address, [.. fields]);

    public void Dispose()
    {
        // Asking for Value would create a client only to dispose it.
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private static HttpResult KindOf(Exception failure) =>
        failure is InvalidDataException or HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded }
            ? HttpResult.DataProcessingError
            : HttpResult.ConnectionError;

    /// <summary>
    /// The pool gets no token, because a task cancelled before it starts would hold no answer, and
    /// its call would read as InProgress for good. Send watches the token instead.
    /// </summary>
    private HttpCall Start(string address, KeyValuePair<string, string>[]? form) =>
        new(abandoned => Task.Run(() => Send(address, form, abandoned), CancellationToken.None));

    private async Task<HttpAnswer> Send(string address, KeyValuePair<string, string>[]? form, CancellationToken abandoned)
    {
        if (!WebAddress.TryParse(address, out var uri))
            return HttpAnswer.Failed(HttpResult.ConnectionError, $"Not an http or https address: {address}");

        try
        {
            // Null, not emptiness, marks a GET: a form without fields is still posted.
            using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, uri);
            request.Content = form is null ? null : new FormUrlEncodedContent(form);
            using var response = await _client.Value.SendAsync(request, abandoned);
            var body = await response.Content.ReadAsByteArrayAsync(abandoned);
            // A refusal such as 404 keeps its body, so the caller can read the server's
            // explanation.
            return response.IsSuccessStatusCode
                ? new HttpAnswer(HttpResult.Success, body, null)
                : new HttpAnswer(HttpResult.ProtocolError, body, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            // The client throws the same kind of exception for a timeout and for a cancelled
            // token; only the token tells them apart.
            var cause = abandoned.IsCancellationRequested ? "Request abandoned" : "Request timed out";
            return HttpAnswer.Failed(HttpResult.ConnectionError, cause);
        }
        catch (Exception failure)
        {
            return HttpAnswer.Failed(KindOf(failure), failure.Message);
        }
    }
}
