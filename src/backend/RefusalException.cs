using Ventrix.Core;

namespace Backend;

/// <summary>Ends a request with an answer that holds only an error code.</summary>
internal sealed class RefusalException(ErrorCode code) : Exception(code.ToString())
{
    public ErrorCode Code { get; } = code;
}
