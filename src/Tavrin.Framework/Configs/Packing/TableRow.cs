using System.Globalization;

namespace Tavrin.Framework;

/// <summary>One row of a table before it is packed: the text of each cell, by column name.</summary>
/// <param name="origin">Where the row was written, for error messages; a derived row passes on its source's.</param>
public sealed class TableRow(string origin = "") : IEnumerable<KeyValuePair<string, string>>
{
    private readonly OrderedDictionary<string, string> cells = [];

    public string Origin { get; } = origin;

    public IEnumerable<string> Columns => cells.Keys;

    /// <summary>Sets a cell from a text, a number, an enum's number or a sequence of those.</summary>
    public object this[string column]
    {
        set => cells[column] = Format(value);
    }

    public bool Has(string column) => cells.GetValueOrDefault(column, "").Length > 0;

    public string Text(string column) => cells.TryGetValue(column, out string? cell)
        ? cell
        : throw new InvalidDataException($"{Origin}: there is no column '{column}'.");

    public int Int(string column) => Parse(column, FieldKind.Number<int>);

    public long Long(string column) => Parse(column, FieldKind.Number<long>);

    public float Float(string column) => Parse(column, FieldKind.Number<float>);

    public int[] Ints(string column) => Parse(column, FieldKind.Numbers<int>);

    public float[] Floats(string column) => Parse(column, FieldKind.Numbers<float>);

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => cells.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static string Format(object value) => value switch
    {
        string text => text,
        Enum member => member.ToString("D"),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        IEnumerable items => string.Join(' ', items.Cast<object>().Select(Format)),
        _ => throw new ArgumentException($"A cell cannot hold a {value.GetType().Name}.", nameof(value)),
    };

    private T Parse<T>(string column, Func<string, T> parse)
    {
        try
        {
            return parse(Text(column));
        }
        catch (FormatException error)
        {
            throw new InvalidDataException($"{Origin}, column '{column}': {error.Message}", error);
        }
    }
}
