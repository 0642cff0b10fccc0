using System.Text.Json.Serialization;

namespace Ventrix.Core;

/// <summary>The envelope of every answer.</summary>
public class Response
{
    public ErrorCode error { get; set; }

    [JsonIgnore]
    public bool NoError => error == ErrorCode.NOT_ERROR;

    [JsonIgnore]
    public bool IsError => !NoError;
}
