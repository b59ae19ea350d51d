/*
 * Takes values off a stream in the order in which the stream writers put them there. Numbers fill
 * a small stack buffer, while texts and arrays go through ReadArray, which checks the announced
 * count with RequireRoom before it reads elements. A failed read does not rewind, so the stream
 * stays wherever the failure left it.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tavrin.Framework;

/// <summary>Reads values from a stream. A stream that ends inside a value is an error.</summary>
public static partial class Util
{
    /// <summary>The next byte, or -1 at the end of the stream.</summary>
    public static int ReadByte(Stream stream) => stream.ReadByte();

    /// <summary>
    /// Only 1 is true; any other byte is false.
    /// </summary>
    public static bool ReadBool(Stream stream) => ReadRequiredByte(stream) == 1;

    public static int ReadInt(Stream stream)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        // A plain Read may return fewer bytes than asked for, as on a network stream; this one
        // goes on until the buffer is full, or throws at the end.
        stream.ReadExactly(bytes);
        return BinaryPrimitives.ReadInt32LittleEndian(bytes);
    }

    public static long ReadLong(Stream stream)
    {
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        stream.ReadExactly(bytes);
        return BinaryPrimitives.ReadInt64LittleEndian(bytes);
    }

    public static float ReadFloat(Stream stream) => BitConverter.Int32BitsToSingle(ReadInt(stream));

    public static double ReadDouble(Stream stream) => BitConverter.Int64BitsToDouble(ReadLong(stream));

    public static Vector2 ReadVector2(Stream stream) => new(ReadFloat(stream), ReadFloat(stream));

    public static Vector3 ReadVector3(Stream stream) => new(ReadVector2(stream), ReadFloat(stream));

    public static Vector2Int ReadVector2Int(Stream stream) => new(ReadInt(stream), ReadInt(stream));

    public static string ReadString(Stream stream) => Encoding.UTF8.GetString(ReadByteArray(stream));

    /// <summary>
    /// Parses the name with its case. A name that the enum lacks throws ArgumentException.
    /// </summary>
    public static T ReadEnum<T>(Stream stream)
        where T : struct, Enum => Enum.Parse<T>(ReadString(stream));

    /// <summary>
    /// Fills a fresh instance, so ReadStreamData starts from whatever the constructor of T sets up.
    /// </summary>
    public static T ReadSerializedData<T>(Stream stream)
        where T : IStreamData, new()
    {
        var data = new T();
        data.ReadStreamData(stream);
        return data;
    }

    public static byte[] ReadByteArray(Stream stream) => ReadArray(stream, sizeof(byte), ReadRequiredByte);

    public static int[] ReadIntArray(Stream stream) => ReadArray(stream, sizeof(int), ReadInt);

    public static float[] ReadFloatArray(Stream stream) => ReadArray(stream, sizeof(float), ReadFloat);

    public static bool[] ReadBoolArray(Stream stream) => ReadArray(stream, sizeof(bool), ReadBool);

    public static string[] ReadStringArray(Stream stream) => ReadArray(stream, sizeof(int), ReadString);

    /// <summary>
    /// Enums travel as texts, so the least size is a text's four length bytes, not the enum's own
    /// size.
    /// </summary>
    public static T[] ReadEnumArray<T>(Stream stream)
        where T : struct, Enum => ReadArray(stream, sizeof(int), ReadEnum<T>);

    /// <summary>
    /// The end of the stream is -1, which a bare cast to byte would turn into 255.
    /// </summary>
    private static byte ReadRequiredByte(Stream stream) =>
        stream.ReadByte() is >= 0 and int value ? (byte)value : throw new EndOfStreamException();

    private static T[] ReadArray<T>(Stream stream, int leastElementSize, Func<Stream, T> read)
    {
        int count = ReadInt(stream);
        // A stream that cannot seek has no known rest, so here only a negative count is refused; a
        // count too large fails later, when an element read meets the end.
        RequireRoom(count, leastElementSize, stream.CanSeek ? stream.Length - stream.Position : long.MaxValue);

        // Where the stream cannot tell what is left, memory grows only with what really arrives.
        var values = new List<T>(stream.CanSeek ? count : 0);
        // The list's own size counts the progress, so a count of zero reads nothing more.
        while (values.Count < count)
            values.Add(read(stream));
        return [.. values];
    }
}
