using System.Globalization;
using System.Text.Json;
using Dal.Transport;
using Ventrix.Core;

namespace Dal.Core;

/// <summary>Turns a request into a form for the transport, and the answer's text into a record.</summary>
public abstract class BaseServerApi
{
    private static readonly JsonSerializerOptions Json = new() { PropertyNameCaseInsensitive = true, IncludeFields = true };

    public static ResponseHandler<T> GetEmptyVistaHandler<T>()
        where T : Response, new() => ResponseHandler<T>.GetEmptyVistaHandler();

    /// <summary>Returns before any answer exists. Fails, sending nothing, when a setting that the request needs is unset.</summary>
    public static ResponseHandler<TResponse> CallServerAsync<TRequest, TResponse>(TRequest request)
        where TRequest : MyRequest
        where TResponse : Response, new()
    {
        var handler = new ResponseHandler<TResponse>();
        var address = Settings.WebHost + request.ActionPath;
        WebController.RequestToServerAsync(
            new WebController.DataTransportTask(FillForm(request), address),
            answer => Deliver(request.ActionPath, answer, handler),
            message => handler.Fail(new HttpRequestException(message)));
        return handler;
    }

    public static ResponseHandler<TResponse> ItemOperation<TId, TResponse>(TId itemId, string route, Param flags)
        where TResponse : Response, new() => Call<TResponse>(route, flags, (ParamNamesWeb.CapItemId, Text(itemId)));

    protected static ResponseHandler<TResponse> Call<TResponse>(string route, Param flags = 0, params (string Name, string Value)[] fields)
        where TResponse : Response, new() =>
        CallServerAsync<SimpleRequest, TResponse>(new SimpleRequest(route) { Params = flags, CustomValues = fields.ToDictionary() });

    protected static string Text<T>(T value) => string.Create(CultureInfo.InvariantCulture, $"{value}");

    protected static string Joined(IEnumerable<short> ids) => string.Join(',', ids.Select(Text));

    private static Dictionary<string, string> FillForm<TRequest>(TRequest request)
        where TRequest : MyRequest
    {
        var form = request.CustomValues ??= [];
        if (request.Params.HasFlag(Param.Data))
            form.Add(ParamNamesWeb.CapData, JsonSerializer.Serialize(request, request.GetType(), Json));
        if (request.Params.HasFlag(Param.NewsKit))
            form.Add(ParamNamesWeb.CapNewsKit, Text(Settings.NewsKit));
        if (request.Params.HasFlag(Param.Store))
            form.Add(ParamNamesWeb.CapStoreId, Text((short)Settings.MyStore));
        if (request.Params.HasFlag(Param.Game))
            form.Add(ParamNamesWeb.CapGame, Text(Settings.MyGameType));
        if (request.Params.HasFlag(Param.Language))
            form.Add(ParamNamesWeb.CapLang, Text((short)Settings.MyLanguage));
        return form;
    }

    /// <summary>What cannot be read is one error line that names the call and the fields.</summary>
    private static void Deliver<TResponse>(string? route, string answer, ResponseHandler<TResponse> handler)
        where TResponse : Response, new()
    {
        if (AnswerReader.Read<TResponse>(answer, out var reason, out var unfit) is { } record)
        {
            if (unfit.Count > 0)
                Settings.Logger.Error($"The answer of {route} cannot be read at {AnswerReader.Named(unfit)}, taken as absent");
            Settings.Logger.Info("handler.Data=" + record.GetType());
            Settings.Logger.Info("type of TResponse=" + typeof(TResponse).Name);
            Settings.Logger.Info("Finish=" + JsonSerializer.Serialize(record, Json));
            handler.Complete(record);
            return;
        }

        Settings.Logger.Error($"The answer of {route} cannot be read, so none of it is used: {reason}");
        var complaint = $"Ошибка при попытке распарсить ответ сервера. Ожидался: {typeof(TResponse).FullName} "
            + $"Получен: {answer}. Сообщение: {reason} ";
        Settings.Logger.Info(complaint);
        handler.Fail(new JsonException(complaint));
    }
}
