using System.Text.Json.Serialization;

namespace Ventrix.Core;

/// <summary>A call to the backend. A subclass's own public members travel as JSON when <see cref="Param.Data"/> is set.</summary>
public class MyRequest
{
    [JsonIgnore]
    public virtual string? ActionPath { get; set; }

    /// <summary>Form fields that are sent ahead of those that <see cref="Params"/> asks for.</summary>
    [JsonIgnore]
    public Dictionary<string, string>? CustomValues { get; set; }

    [JsonIgnore]
    public Param Params { get; set; }
}
