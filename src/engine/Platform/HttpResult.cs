/*
 * Says how a request stands; InProgress holds until an answer exists.
 */
namespace Engine.Platform;

public enum HttpResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}
