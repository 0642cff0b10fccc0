using System.Text.Json.Serialization;

namespace Client.Data.User;

/// <summary>The saved records' JSON, generated at build time so that start-up needs no reflection.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, PropertyNameCaseInsensitive = true)]
[JsonSerializable(typeof(CarsData))]
[JsonSerializable(typeof(SpinPrize))]
internal sealed partial class SaveJson : JsonSerializerContext;
