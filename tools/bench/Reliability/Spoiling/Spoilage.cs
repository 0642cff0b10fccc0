using System.Text.Json.Nodes;

namespace Bench.Reliability.Spoiling;

/// <summary>What a damaged or hand-edited save could hold in place of a sound value.</summary>
internal static class Spoilage
{
    private static readonly object[] Integers = [-1, 0, 2, 99, int.MinValue, int.MaxValue];

    private static readonly object[] Floats = [float.NaN, -1f, float.MaxValue, float.PositiveInfinity, float.NegativeInfinity];

    private static readonly object[] Texts =
    [
        "garbage", "", "{0} <b>\0\ud800", "AAAA", "null", "{}", "[]", "[null]", "NaN", "1e308", "-1", "99", "9223372036854775807",
        "253402300799999", "-62135596800000", "9999-12-31 23:59:59", "0001-01-01",
    ];

    private static readonly string[] Members = ["null", "-1", "2147483647", "\"{0}\"", "[null]"];

    /// <summary>Every bad value of the sound one's kind, and one of each other kind, since the store reads all those alike.</summary>
    public static IEnumerable<object> Of(object sound) => sound switch
    {
        int => [.. Integers, Floats[0], Texts[0]],
        float => [.. Floats, Integers[0], Texts[0]],
        _ => [.. Texts, Integers[0], Floats[0], .. Within((string)sound)],
    };

    private static IEnumerable<string> Within(string text) =>
        [text[..(text.Length / 2)], .. text is ['{' or '[', ..] ? WithOneMemberSpoilt(JsonNode.Parse(text)) : []];

    /// <summary>Of an array, or of records by id, the first entry stands for all.</summary>
    private static IEnumerable<string> WithOneMemberSpoilt(JsonNode? node) => node switch
    {
        JsonArray { Count: > 0 } array => Spoil(array, 0),
        JsonObject { Count: > 0 } byId when char.IsDigit(byId.GetAt(0).Key[0]) => Spoil(byId, 0),
        JsonObject record => Enumerable.Range(0, record.Count).SelectMany(index => Spoil(record, index)),
        _ => [],
    };

    private static IEnumerable<string> Spoil(JsonNode holder, int index)
    {
        foreach (var member in Members.Concat(WithOneMemberSpoilt(holder[index])))
        {
            var copy = holder.DeepClone();
            copy[index] = JsonNode.Parse(member);
            yield return copy.ToJsonString();
        }
    }
}
