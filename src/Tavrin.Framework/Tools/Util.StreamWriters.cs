/*
 * Writes values straight to a stream at its current position, in the form that the readers on a
 * stream expect. Larger values are chains of WriteInt, WriteLong and single bytes; texts go
 * through WriteByteArray and other arrays through WriteArray. SerializedData uses several of these
 * methods as the payload writers of its kinds, so a change in layout here also changes its
 * streams.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tavrin.Framework;

/// <summary>Writes values to a stream, little-endian, with a count before every text and array.</summary>
public static partial class Util
{
    public static void WriteByte(Stream stream, byte value) => stream.WriteByte(value);

    public static void WriteBool(Stream stream, bool value) => stream.WriteByte(value ? (byte)1 : (byte)0);

    public static void WriteInt(Stream stream, int value)
    {
        // Filled on the stack and handed over in one write, low byte first: 1 becomes 01 00 00 00.
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        stream.Write(bytes);
    }

    public static void WriteLong(Stream stream, long value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, value);
        stream.Write(bytes);
    }

    /// <summary>
    /// Sends the raw bits, so the value returns exactly, NaN included.
    /// </summary>
    public static void WriteFloat(Stream stream, float value) =>
        WriteInt(stream, BitConverter.SingleToInt32Bits(value));

    public static void WriteDouble(Stream stream, double value) =>
        WriteLong(stream, BitConverter.DoubleToInt64Bits(value));

    public static void WriteVector2(Stream stream, Vector2 value)
    {
        WriteFloat(stream, value.X);
        WriteFloat(stream, value.Y);
    }

    public static void WriteVector3(Stream stream, Vector3 value)
    {
        WriteFloat(stream, value.X);
        WriteFloat(stream, value.Y);
        WriteFloat(stream, value.Z);
    }

    /// <summary>
    /// Two ints, eight bytes, X first. ReadVector2Int relies on that order.
    /// </summary>
    public static void WriteVector2Int(Stream stream, Vector2Int value)
    {
        WriteInt(stream, value.X);
        WriteInt(stream, value.Y);
    }

    /// <summary>Writes <c>\n</c> as a line feed and <c>%1</c> as a comma; reading does not undo that.</summary>
    public static void WriteString(Stream stream, string? text) =>
        WriteByteArray(stream, Encoding.UTF8.GetBytes((text ?? "").Replace(@"\n", "\n").Replace("%1", ",")));

    /// <summary>
    /// Stored by name, so members may be renumbered, but renaming one makes ReadEnum fail on older
    /// data.
    /// </summary>
    public static void WriteEnum(Stream stream, Enum value) => WriteString(stream, value.ToString());

    /// <summary>
    /// No type or length goes before the data, so the reader must name the right type in
    /// ReadSerializedData.
    /// </summary>
    public static void WriteSerializedData(Stream stream, IStreamData data) => data.WriteStreamData(stream);

    /// <summary>
    /// The count is in bytes. Texts use this too, which is why ReadString can start from
    /// ReadByteArray.
    /// </summary>
    public static void WriteByteArray(Stream stream, byte[] values)
    {
        WriteInt(stream, values.Length);
        stream.Write(values);
    }

    public static void WriteIntArray(Stream stream, int[] values) => WriteArray(stream, values, WriteInt);

    public static void WriteLongArray(Stream stream, long[] values) => WriteArray(stream, values, WriteLong);

    public static void WriteFloatArray(Stream stream, float[] values) => WriteArray(stream, values, WriteFloat);

    public static void WriteDoubleArray(Stream stream, double[] values) => WriteArray(stream, values, WriteDouble);

    public static void WriteBoolArray(Stream stream, bool[] values) => WriteArray(stream, values, WriteBool);

    /// <summary>
    /// A null element is written as an empty string, and so reads back as one.
    /// </summary>
    public static void WriteStringArray(Stream stream, string?[] values) => WriteArray(stream, values, WriteString);

    /// <summary>
    /// A null array throws at its length, before anything reaches the stream; an empty one writes a
    /// zero count.
    /// </summary>
    private static void WriteArray<T>(Stream stream, T[] values, Action<Stream, T> write)
    {
        WriteInt(stream, values.Length);
        foreach (T value in values)
            write(stream, value);
    }
}
