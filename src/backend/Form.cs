/*
 * Turns a posted form into typed values for the routes. ReadAsync wraps the request's fields, and
 * a field is checked only when a route reads it, so a route must read even those it merely wants
 * validated. Text does the basic check, and the id and enum readers build on it.
 */
using System.Globalization;
using Ventrix.Core;

namespace Backend;

/// <summary>A request's fields. Reading one that is missing or malformed refuses the request.</summary>
internal sealed class Form(IFormCollection fields, string serverRoot)
{
    public Store Store => Member<Store>(ParamNamesWeb.CapStoreId);

    public Language Language => Member<Language>(ParamNamesWeb.CapLang);

    /// <summary>The id of the game that asks.</summary>
    public short Game => Id(ParamNamesWeb.CapGame);

    public static async Task<Form> ReadAsync(HttpRequest request, string serverRoot)
    {
        if (!request.HasFormContentType)
            throw new RefusalException(ErrorCode.BAD_REQUEST);

        try
        {
            return new Form(await request.ReadFormAsync(), serverRoot);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or NotSupportedException)
        {
            // A body over the server's size limit ends here too, as its exception derives from
            // IOException.
            throw new RefusalException(ErrorCode.NOT_READ_QUERY);
        }
    }

    /// <summary>
    /// The pattern needs exactly one value, so a field sent twice is refused like a missing one.
    /// </summary>
    public string Text(string name) =>
        fields[name] is [{ } text] && !string.IsNullOrWhiteSpace(text) ? text : throw new RefusalException(ErrorCode.NOT_CORRECT_PARAMS);

    public short Id(string name) => ParseId(Text(name));

    /// <summary>
    /// Order and duplicates are kept, and one bad part refuses the whole list: "3,,7" fails on its
    /// empty middle.
    /// </summary>
    public List<short> Ids(string name) => [.. Text(name).Split(',').Select(ParseId)];

    /// <summary>The address at which this caller finds a picture of the data folder.</summary>
    public string LinkTo(string picture) => $"{serverRoot}{Server.PicturesPath}/{Uri.EscapeDataString(picture)}";

    /// <summary>
    /// NumberStyles.None admits digits only, so signs and spaces are refused and ids run from 0 to
    /// 32767.
    /// </summary>
    private static short ParseId(string text) => short.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
        ? id
        : throw new RefusalException(ErrorCode.NOT_CORRECT_DATA);

    /// <summary>
    /// Enums arrive as numbers, not names. Conversion accepts undefined numbers, hence the
    /// IsDefined check.
    /// </summary>
    private T Member<T>(string name)
        where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), Id(name)) is var member && Enum.IsDefined(member)
            ? member
            : throw new RefusalException(ErrorCode.NOT_CORRECT_DATA);
}
