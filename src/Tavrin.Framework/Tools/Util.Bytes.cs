/*
 * Decodes values from a byte array at an index that the caller owns and passes by reference. Each
 * primitive read goes through TakeBytes, which checks the room, slices and advances; the larger
 * reads are chains of these. Calls must follow the order in which the values were written, since
 * nothing in the data marks their types. A composite read that fails midway leaves the index after
 * the parts already read.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tavrin.Framework;

/// <summary>Reads the little-endian byte form of the config tables, moving an index past each value.</summary>
public static partial class Util
{
    /// <summary>
    /// A delegate of its own, since Func cannot pass the index by reference.
    /// </summary>
    internal delegate T ByteReader<out T>(byte[] data, ref int index);

    public static int ReadIntU(byte[] data, ref int index) =>
        BinaryPrimitives.ReadInt32LittleEndian(TakeBytes(data, ref index, sizeof(int)));

    public static long ReadLongU(byte[] data, ref int index) =>
        BinaryPrimitives.ReadInt64LittleEndian(TakeBytes(data, ref index, sizeof(long)));

    public static float ReadFloatU(byte[] data, ref int index) =>
        BitConverter.Int32BitsToSingle(ReadIntU(data, ref index));

    public static double ReadDoubleU(byte[] data, ref int index) =>
        BitConverter.Int64BitsToDouble(ReadLongU(data, ref index));

    /// <summary>
    /// Any byte but zero is true, whereas the stream reader's ReadBool accepts only 1.
    /// </summary>
    public static bool ReadBoolU(byte[] data, ref int index) => TakeBytes(data, ref index, 1)[0] != 0;

    /// <summary>
    /// A length of zero or less gives an empty string, with the index just past the four length
    /// bytes.
    /// </summary>
    public static string ReadStringU(byte[] data, ref int index)
    {
        int length = ReadIntU(data, ref index);
        return length <= 0 ? "" : Encoding.UTF8.GetString(TakeBytes(data, ref index, length));
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so X is read before Y, as WriteVector2U wrote
    /// them.
    /// </summary>
    public static Vector2 ReadVector2U(byte[] data, ref int index) =>
        new(ReadFloatU(data, ref index), ReadFloatU(data, ref index));

    public static Vector3 ReadVector3U(byte[] data, ref int index) =>
        new(ReadVector2U(data, ref index), ReadFloatU(data, ref index));

    public static int[] ReadIntArrayU(byte[] data, ref int index) =>
        ReadArrayU(data, ref index, sizeof(int), ReadIntU);

    public static long[] ReadLongArrayU(byte[] data, ref int index) =>
        ReadArrayU(data, ref index, sizeof(long), ReadLongU);

    public static float[] ReadFloatArrayU(byte[] data, ref int index) =>
        ReadArrayU(data, ref index, sizeof(float), ReadFloatU);

    public static double[] ReadDoubleArrayU(byte[] data, ref int index) =>
        ReadArrayU(data, ref index, sizeof(double), ReadDoubleU);

    public static bool[] ReadBoolArrayU(byte[] data, ref int index) =>
        ReadArrayU(data, ref index, sizeof(bool), ReadBoolU);

    /// <summary>
    /// Four bytes is the least a string can take, its length alone; each text's own bytes are
    /// checked when it is read.
    /// </summary>
    public static string[] ReadStringArrayU(byte[] data, ref int index) =>
        ReadArrayU(data, ref index, sizeof(int), ReadStringU);

    private static T[] ReadArrayU<T>(byte[] data, ref int index, int leastElementSize, ByteReader<T> read)
    {
        int count = ReadIntU(data, ref index);
        // Must precede the allocation: a count of 1000 ints with 12 bytes left needs 4000 and is
        // refused here.
        RequireRoom(count, leastElementSize, data.Length - index);
        var values = new T[count];
        for (int i = 0; i < count; i++)
            values[i] = read(data, ref index);
        return values;
    }

    /// <summary>
    /// The result is a view into the data, not a copy. The index moves only after the check, so a
    /// refused read leaves it in place.
    /// </summary>
    private static ReadOnlySpan<byte> TakeBytes(byte[] data, ref int index, int count)
    {
        RequireRoom(count, 1, data.Length - index);
        ReadOnlySpan<byte> bytes = data.AsSpan(index, count);
        index += count;
        return bytes;
    }

    /// <summary>Refuses a count before anything is allocated for it: damaged data can announce gigabytes.</summary>
    private static void RequireRoom(int count, int elementSize, long bytesLeft)
    {
        if (count < 0)
            throw new InvalidDataException($"The data announces a count of {count}.");

        // Widened before multiplying: 536,870,912 elements of 8 bytes would wrap to 0 as an int
        // and pass the check.
        long needed = (long)count * elementSize;
        if (needed > bytesLeft)
            throw new EndOfStreamException($"{needed} bytes are needed, but only {bytesLeft} are left.");
    }
}
