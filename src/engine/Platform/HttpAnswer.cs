namespace Engine.Platform;

/// <summary>How a request ended. <paramref name="Error"/> is null exactly on success.</summary>
public sealed record HttpAnswer(HttpResult Result, byte[] Body, string? Error)
{
    public static HttpAnswer Failed(HttpResult result, string error) => new(result, [], error);
}
