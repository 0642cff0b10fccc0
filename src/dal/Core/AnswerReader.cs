using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Ventrix.Core;

namespace Dal.Core;

/// <summary>
/// Reads an answer field by field, so that a field whose value does not fit its record costs that field alone: it counts as absent,
/// and is named. An answer is refused whole only when it is no JSON object, or when every data member it brings is unfit.
/// </summary>
internal static class AnswerReader
{
    private const int MostNamed = 5;

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ReadEachFieldAlone } },
    };

    // Set while one answer is read on this thread: the library's own sender delivers on pool threads.
    [ThreadStatic]
    private static Reading? _reading;

    /// <returns>The record, or null with the reason why the answer cannot be used.</returns>
    public static T? Read<T>(string text, out string reason, out IReadOnlyList<string> unfit)
        where T : Response
    {
        var reading = _reading = new Reading();
        unfit = reading.Unfit;
        try
        {
            var record = string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, Options);
            reason = record is null ? "it holds no answer"
                : reading.IsNothingFit ? $"{Named(reading.Unfit)} do not fit"
                : "";
            return reason == "" ? record : null;
        }
        catch (JsonException failure)
        {
            reason = failure.Message;
            return null;
        }
        finally
        {
            _reading = null;
        }
    }

    /// <summary>A few names are enough to find the fault by, however many fields a server got wrong.</summary>
    public static string Named(IReadOnlyList<string> fields) => fields.Count <= MostNamed
        ? string.Join(", ", fields)
        : $"{string.Join(", ", fields.Take(MostNamed))} and {fields.Count - MostNamed} more";

    private static void ReadEachFieldAlone(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var property in type.Properties.Where(property => property.Set is not null))
        {
            var (kind, value) = property.PropertyType is { IsGenericType: true } list && list.GetGenericTypeDefinition() == typeof(List<>)
                ? (typeof(ListField<>), list.GenericTypeArguments[0])
                : (typeof(Field<>), property.PropertyType);
            var isData = property.PropertyType != typeof(ErrorCode);
            property.CustomConverter = (JsonConverter)Activator.CreateInstance(kind.MakeGenericType(value), property.Name, isData)!;
        }
    }

    /// <summary>The value at the reader, or the default when it does not fit; text that is no JSON still fails.</summary>
    private static bool TryRead<T>(ref Utf8JsonReader reader, JsonSerializerOptions options, out T? value)
    {
        var start = reader;
        try
        {
            value = JsonSerializer.Deserialize<T>(ref reader, options);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            reader = start;
            reader.Skip();
            value = default;
            return false;
        }
    }

    /// <summary>Where one answer's reading is, and what of it did not fit.</summary>
    private sealed class Reading
    {
        private readonly List<string> _path = [];
        private int _dataMembers;
        private int _unfitDataMembers;

        public List<string> Unfit { get; } = [];

        /// <summary>The answer brought data members, and none of them fit.</summary>
        public bool IsNothingFit => _dataMembers > 0 && _unfitDataMembers == _dataMembers;

        private bool IsAtMember => _path.Count == 1;

        public void Enter(string name, bool isData)
        {
            _path.Add(name);
            if (IsAtMember && isData)
                _dataMembers++;
        }

        public void Leave() => _path.RemoveAt(_path.Count - 1);

        public void MarkUnfit(bool isData)
        {
            Unfit.Add(string.Concat(_path.Select((name, index) => index == 0 || name.StartsWith('[') ? name : "." + name)));
            if (IsAtMember && isData)
                _unfitDataMembers++;
        }
    }

    private sealed class Field<T>(string name, bool isData) : JsonConverter<T>
    {
        public override bool HandleNull => true;

        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null)
                return default;

            var reading = _reading!;
            reading.Enter(name, isData);
            try
            {
                if (TryRead<T>(ref reader, options, out var value))
                    return value;

                reading.MarkUnfit(isData);
                return default;
            }
            finally
            {
                reading.Leave();
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, options);
    }

    /// <summary>An element that does not fit is left out, and the others kept.</summary>
    private sealed class ListField<T>(string name, bool isData) : JsonConverter<List<T>>
    {
        public override bool HandleNull => true;

        public override List<T>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null)
                return null;

            var reading = _reading!;
            reading.Enter(name, isData);
            try
            {
                if (reader.TokenType != JsonTokenType.StartArray)
                {
                    reader.Skip();
                    reading.MarkUnfit(isData);
                    return null;
                }

                var list = new List<T>();
                for (var index = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; index++)
                {
                    reading.Enter($"[{index}]", isData);
                    if (TryRead<T>(ref reader, options, out var element))
                        list.Add(element!);
                    else
                        reading.MarkUnfit(isData);
                    reading.Leave();
                }

                return list;
            }
            finally
            {
                reading.Leave();
            }
        }

        public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, options);
    }
}
