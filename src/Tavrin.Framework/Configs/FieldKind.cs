/*
 * Pairs, for each type a table can store, a reader of bytes with a packer of cell text. Of picks
 * the pair by property type, and ConfigField calls its two halves. Both must agree on the byte
 * layout, since nothing in the data marks where a field ends.
 */
using System.Globalization;
using System.Reflection;

namespace Tavrin.Framework;

/// <summary>How fields of one type get from a cell's text into bytes, and from bytes into a record.</summary>
internal sealed record FieldKind(Util.ByteReader<object> Read, Action<List<byte>, string> Pack)
{
    private static readonly Dictionary<Type, FieldKind> Plain = new([
        Kind(Util.ReadIntU, Util.WriteIntU, Number<int>),
        Kind(Util.ReadLongU, Util.WriteLongU, Number<long>),
        Kind(Util.ReadFloatU, Util.WriteFloatU, Number<float>),
        Kind(Util.ReadStringU, Util.WriteStringU, cell => cell.Replace(@"\n", "\n")),
        Kind(Util.ReadIntArrayU, Util.WriteIntArrayU, Numbers<int>),
        Kind(Util.ReadFloatArrayU, Util.WriteFloatArrayU, Numbers<float>),
    ]);

    public static FieldKind? Of(Type type)
    {
        // An int[] has an element type too, but not a record one, so it falls through to Plain; an
        // unsupported type gives null.
        if (type.GetElementType() is not { } member || !member.IsSubclassOf(typeof(BaseConfig)))
            return Plain.GetValueOrDefault(type);

        // GetMethod by name finds public methods only, so ReadGroup must stay public.
        MethodInfo read = typeof(FieldKind).GetMethod(nameof(ReadGroup))!.MakeGenericMethod(member);
        // A group is packed as a plain int, its key, and only reading differs.
        return Plain[typeof(int)] with { Read = read.CreateDelegate<Util.ByteReader<object>>() };
    }

    /// <summary>
    /// Looking up the group loads the other record's table if it is not loaded yet.
    /// </summary>
    public static T[] ReadGroup<T>(byte[] data, ref int index)
        where T : BaseConfig, new() => ConfigMgr.Instance.FindConfigArray<T>(Util.ReadIntU(data, ref index));

    /// <summary>An empty cell is 0.</summary>
    public static T Number<T>(string cell)
        where T : struct, INumber<T>
    {
        // Numbers drops empty pieces first, so "1  2" gives two numbers, not a zero between them.
        if (cell.Length == 0)
            return T.Zero;

        // The default styles would take "1,5" for 15.
        return T.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out T value) && T.IsFinite(value)
            ? value
            : throw new FormatException($"'{cell}' is not a number of type {typeof(T).Name}.");
    }

    public static T[] Numbers<T>(string cell)
        where T : struct, INumber<T> => [.. cell.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Number<T>)];

    /// <summary>
    /// The lambda boxes the result, as a delegate that returns a value type cannot convert to one
    /// that returns object.
    /// </summary>
    private static KeyValuePair<Type, FieldKind> Kind<T>(
        Util.ByteReader<T> read, Action<List<byte>, T> write, Func<string, T> parse)
        where T : notnull => new(
            typeof(T),
            new((byte[] data, ref int index) => read(data, ref index), (data, cell) => write(data, parse(cell))));
}
