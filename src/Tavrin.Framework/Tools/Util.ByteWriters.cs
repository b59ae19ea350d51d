/*
 * Builds config table data at the end of a growing list, so the order of calls is the layout.
 * Numbers come down to WriteIntU and WriteLongU, while texts and arrays put a count first. No type
 * or name is written: the ReadXxxU methods must be called in the same order to get the values
 * back.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tavrin.Framework;

/// <summary>Appends values to a list in the byte form of the config tables.</summary>
public static partial class Util
{
    public static void WriteIntU(List<byte> data, int value)
    {
        // The value is laid out on the stack and appended at once; 258 becomes 02 01 00 00 on any
        // machine.
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        data.AddRange(bytes);
    }

    public static void WriteLongU(List<byte> data, long value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, value);
        data.AddRange(bytes);
    }

    /// <summary>
    /// Keeps the exact bits instead of converting the number: 1f is 0x3F800000, appended as 00 00
    /// 80 3F.
    /// </summary>
    public static void WriteFloatU(List<byte> data, float value) =>
        WriteIntU(data, BitConverter.SingleToInt32Bits(value));

    public static void WriteDoubleU(List<byte> data, double value) =>
        WriteLongU(data, BitConverter.DoubleToInt64Bits(value));

    public static void WriteBoolU(List<byte> data, bool value) => data.Add(value ? (byte)1 : (byte)0);

    /// <summary>
    /// The count is in UTF-8 bytes, not characters: "é" writes 2, then C3 A9.
    /// </summary>
    public static void WriteStringU(List<byte> data, string value)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(value);
        WriteIntU(data, bytes.Length);
        data.AddRange(bytes);
    }

    public static void WriteVector2U(List<byte> data, Vector2 value)
    {
        WriteFloatU(data, value.X);
        WriteFloatU(data, value.Y);
    }

    public static void WriteVector3U(List<byte> data, Vector3 value)
    {
        WriteFloatU(data, value.X);
        WriteFloatU(data, value.Y);
        WriteFloatU(data, value.Z);
    }

    public static void WriteIntArrayU(List<byte> data, int[] values) => WriteArrayU(data, values, WriteIntU);

    public static void WriteLongArrayU(List<byte> data, long[] values) => WriteArrayU(data, values, WriteLongU);

    public static void WriteFloatArrayU(List<byte> data, float[] values) => WriteArrayU(data, values, WriteFloatU);

    public static void WriteDoubleArrayU(List<byte> data, double[] values) => WriteArrayU(data, values, WriteDoubleU);

    public static void WriteBoolArrayU(List<byte> data, bool[] values) => WriteArrayU(data, values, WriteBoolU);

    public static void WriteStringArrayU(List<byte> data, string[] values) => WriteArrayU(data, values, WriteStringU);

    /// <summary>
    /// An empty array is just a count of zero, four bytes. Elements follow without padding, so a
    /// string array holding "a" takes nine bytes: count 1, length 1 and the letter.
    /// </summary>
    private static void WriteArrayU<T>(List<byte> data, T[] values, Action<List<byte>, T> write)
    {
        WriteIntU(data, values.Length);
        foreach (T value in values)
            write(data, value);
    }
}
