namespace Engine.Platform;

/// <summary>Starts requests without blocking; a routine yields the request to wait for its end.</summary>
public interface IHttp
{
    HttpCall Get(string address);

    /// <summary>Sends the fields, in their order, as a URL-encoded UTF-8 form.</summary>
    HttpCall Post(string address, IEnumerable<KeyValuePair<string, string>> fields);
}
