using System.Globalization;

namespace Client.Orvane.CatalogStorage;

/// <summary>
/// A row's cells by column name, in any letter case. A missing column reads as the empty value; a cell that does not
/// convert throws a <see cref="FormatException"/>.
/// </summary>
public sealed class CatalogRow(IEnumerable<KeyValuePair<string, string>> cells)
{
    private readonly Dictionary<string, string> _cells = new(cells, StringComparer.OrdinalIgnoreCase);

    public string Text(string column) => _cells.GetValueOrDefault(column, "");

    public int Int(string column) => !_cells.TryGetValue(column, out var cell) ? 0
        : int.TryParse(cell, CultureInfo.InvariantCulture, out var value) ? value : throw Unfit(column, "an integer");

    public float Float(string column) => !_cells.TryGetValue(column, out var cell) ? 0
        : float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : throw Unfit(column, "a number");

    public bool Bool(string column) => _cells.TryGetValue(column, out var cell)
        && (bool.TryParse(cell, out var value) ? value : throw Unfit(column, "true or false"));

    /// <summary>Reads a member's number or name; names separated by commas combine flags.</summary>
    public T Member<T>(string column)
        where T : struct, Enum => !_cells.TryGetValue(column, out var cell) ? default
        : Enum.TryParse(cell, out T value) || Enum.TryParse(cell, ignoreCase: true, out value) ? value
        : throw Unfit(column, $"a member of {typeof(T).Name}");

    private FormatException Unfit(string column, string expected) => new($"'{_cells[column]}' in '{column}' is not {expected}.");
}
