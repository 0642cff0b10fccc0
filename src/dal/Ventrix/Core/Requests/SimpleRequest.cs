using System.Text.Json.Serialization;

namespace Ventrix.Core;

public sealed class SimpleRequest(string route) : MyRequest
{
    [JsonIgnore]
    public override string? ActionPath { get; set; } = route;
}
