using System.Net;
using System.Text;

namespace Dal.Transport;

/// <summary>Sends a task as a form POST, through the host's requester when it has installed one.</summary>
public static class WebController
{
    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate }));

    public delegate void CustomRequesterToServer(DataTransportTask task, Action<string>? success, Action<string>? fail);

    /// <summary>Takes every task while <see cref="Settings.UseCustomTransport"/> is on.</summary>
    public static CustomRequesterToServer? ExternalRequestToServer { get; set; }

    /// <summary>Calls exactly one of the callbacks, once. The library's own sender calls it on a pool thread.</summary>
    public static void RequestToServerAsync(DataTransportTask task, Action<string>? callback, Action<string>? failResult)
    {
        if (!Settings.UseCustomTransport)
            Send(task, callback, failResult);
        else if (ExternalRequestToServer is { } requester)
            requester(task, callback, failResult);
        else
            failResult?.Invoke("No custom requester is installed");
    }

    /// <summary>Blocks until the answer is there.</summary>
    public static Result RequestToServer(DataTransportTask task)
    {
        try
        {
            return new Result(Post(new Uri(task.Address), task).GetAwaiter().GetResult());
        }
        catch (Exception)
        {
            return new Result(ServerError.ServerIsNotAvailable);
        }
    }

    /// <summary>Blocks until the answer is there.</summary>
    public static string RequestToServerGet(string address)
    {
        var body = Client.Value.GetStringAsync(address).GetAwaiter().GetResult();
        if (body.Length == 0)
            Settings.Logger.Error($"stream in Get {address} is null");
        return body;
    }

    private static void Send(DataTransportTask task, Action<string>? callback, Action<string>? failResult)
    {
        try
        {
            _ = Report(Post(new Uri(task.Address), task), callback, failResult);
        }
        catch (Exception exception) when (exception is UriFormatException or ArgumentException)
        {
            Settings.Logger.Error($"Inner DAL Exep{exception.Message}, failResAction:{failResult is not null}");
            failResult?.Invoke(exception.Message);
        }
    }

    private static async Task Report(Task<byte[]> upload, Action<string>? callback, Action<string>? failResult)
    {
        byte[] answer;
        try
        {
            answer = await upload.ConfigureAwait(false);
        }
        catch (Exception exception)
        {
            failResult?.Invoke(exception.Message);
            return;
        }

        callback?.Invoke(Encoding.UTF8.GetString(answer));
    }

    private static async Task<byte[]> Post(Uri address, DataTransportTask task)
    {
        using var form = new FormUrlEncodedContent(task.Parameters);
        using var answer = await Client.Value.PostAsync(address, form).ConfigureAwait(false);
        return await answer.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
    }

    /// <summary>The form fields, in the order they are sent, and the full address they go to.</summary>
    public sealed class DataTransportTask(Dictionary<string, string> parameters, string address)
    {
        public Dictionary<string, string> Parameters { get; } = parameters;

        public string Address { get; } = address;
    }
}
