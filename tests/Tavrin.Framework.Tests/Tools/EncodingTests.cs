/*
 * Fixes the byte layout of the binary readers and writers, both those on byte arrays with a
 * running index and those on streams, and of the keyed store built on the stream form. Most cases
 * pass through InArray or InStream, which compare the written bytes with a hex text, read the
 * value back and hand the bytes to SurvivesDamage. That helper cuts and corrupts them to show that
 * a reader fails in a known way and within little memory. A change of layout breaks the hex texts
 * here, and with them any data saved earlier.
 */
using System.IO.Compression;

namespace Tavrin.Framework.Tests;

public sealed class EncodingTests : WorldTest
{
    /// <summary>
    /// All eight bytes differ, so the hex shows their order: the lowest byte, 08, is written first.
    /// </summary>
    private const long Long = 0x0102030405060708;

    /// <summary>
    /// Func cannot carry a ref parameter, which the array readers need to move the index on.
    /// </summary>
    private delegate T Reader<T>(byte[] data, ref int index);

    [Fact]
    public void TableValuesHaveTheirBytesAndSurviveDamage()
    {
        InArray(-2, "FEFFFFFF", Util.WriteIntU, Util.ReadIntU);
        InArray(Long, "0807060504030201", Util.WriteLongU, Util.ReadLongU);
        InArray(1.5f, "0000C03F", Util.WriteFloatU, Util.ReadFloatU);
        InArray(-1.5, "000000000000F8BF", Util.WriteDoubleU, Util.ReadDoubleU);
        InArray(true, "01", Util.WriteBoolU, Util.ReadBoolU);
        // The length counts UTF-8 bytes, not characters: é takes two, so three characters give 4.
        // The array form leaves %1 as it is.
        InArray("é%1", "04000000 C3A92531", Util.WriteStringU, Util.ReadStringU);
        InArray(new(1, 2), "0000803F 00000040", Util.WriteVector2U, Util.ReadVector2U);
        InArray(new(1, 2, -2), "0000803F 00000040 000000C0", Util.WriteVector3U, Util.ReadVector3U);
        InArray([1, -1], "02000000 01000000 FFFFFFFF", Util.WriteIntArrayU, Util.ReadIntArrayU);
        InArray([-2L], "01000000 FEFFFFFFFFFFFFFF", Util.WriteLongArrayU, Util.ReadLongArrayU);
        InArray([2f], "01000000 00000040", Util.WriteFloatArrayU, Util.ReadFloatArrayU);
        InArray([2.0], "01000000 0000000000000040", Util.WriteDoubleArrayU, Util.ReadDoubleArrayU);
        InArray([true, false], "02000000 01 00", Util.WriteBoolArrayU, Util.ReadBoolArrayU);
        InArray(["", "a"], "02000000 00000000 0100000061", Util.WriteStringArrayU, Util.ReadStringArrayU);
    }

    [Fact]
    public void StreamValuesHaveTheirBytesAndSurviveDamage()
    {
        InStream(-2, "FEFFFFFF", Util.WriteInt, Util.ReadInt);
        InStream(Long, "0807060504030201", Util.WriteLong, Util.ReadLong);
        InStream(1.5f, "0000C03F", Util.WriteFloat, Util.ReadFloat);
        InStream(-1.5, "000000000000F8BF", Util.WriteDouble, Util.ReadDouble);
        InStream(true, "01", Util.WriteBool, Util.ReadBool);
        InStream("é", "02000000 C3A9", Util.WriteString, Util.ReadString);
        InStream(new(1, 2), "0000803F 00000040", Util.WriteVector2, Util.ReadVector2);
        InStream(new(1, 2, -2), "0000803F 00000040 000000C0", Util.WriteVector3, Util.ReadVector3);
        InStream(new(1, 2), "01000000 02000000", Util.WriteVector2Int, Util.ReadVector2Int);
        InStream([7, 255], "02000000 07 FF", Util.WriteByteArray, Util.ReadByteArray);
        InStream([1, -1], "02000000 01000000 FFFFFFFF", Util.WriteIntArray, Util.ReadIntArray);
        InStream([2f], "01000000 00000040", Util.WriteFloatArray, Util.ReadFloatArray);
        InStream([true, false], "02000000 01 00", Util.WriteBoolArray, Util.ReadBoolArray);
        InStream(["", "a"], "02000000 00000000 0100000061", Util.WriteStringArray, Util.ReadStringArray);
        InStream(SeekOrigin.End, "03000000 456E64", (to, value) => Util.WriteEnum(to, value), Util.ReadEnum<SeekOrigin>);
        // Enums travel as text: by name where there is one, so End takes three bytes, and
        // otherwise by number, so the undefined 7 takes one.
        ReadsFromStream([SeekOrigin.End, (SeekOrigin)7], "02000000 03000000456E64 0100000037", Util.ReadEnumArray<SeekOrigin>);
        Writes("01000000 FEFFFFFFFFFFFFFF", to => Util.WriteLongArray(to, [-2]));
        Writes("01000000 0000000000000040", to => Util.WriteDoubleArray(to, [2]));
    }

    [Fact]
    public void TheTwoFormsDifferOnFlagsAndTexts()
    {
        // A flag that is neither 0 nor 1, then a length of -1. The array form reads them as true
        // and an empty text, whereas the stream form reads false and throws.
        byte[] data = Bytes("02 FFFFFFFF");
        int index = 0;
        Assert.True(Util.ReadBoolU(data, ref index));
        Assert.Equal("", Util.ReadStringU(data, ref index));

        var stream = new MemoryStream(data);
        Assert.False(Util.ReadBool(stream));
        Assert.Throws<InvalidDataException>(() => Util.ReadString(stream));
        // The failed read has used up the four length bytes, so the stream is at its end.
        Assert.Equal(-1, Util.ReadByte(stream));

        Writes("00000000", to => Util.WriteString(to, null));
        // In the verbatim string \n is two characters. The stream form writes them as one line
        // break and turns %1 into a comma, which leaves three bytes.
        Writes("03000000 61 2C 0A", to => Util.WriteString(to, @"a%1\n"));
    }

    [Fact]
    public void AStoreWritesEachKindUnderItsCode()
    {
        var store = new SerializedData();
        // A temporary object is saved as its key alone under code -1, without its value.
        store.SaveTempObj("t", new object());
        store.SetString("a", "becomes a number");
        // An empty key stores nothing, so the count below is 14 and a later read of it gives the
        // default.
        store.SetInt("", 5);
        store.SetInt("a", 7);
        store.SetFloat("b", 2);
        store.SetVector2("c", new(2, 0));
        store.SetVector2Int("d", new(2, 0));
        store.SetBool("e", true);
        store.SetString("f", "x");
        store.SetLong("g", Long);
        store.SetVector3("h", new(0, 0, 2));
        store.SetIntArray("i", [1]);
        store.SetStringArray("j", ["x"]);
        store.SetFloatArray("k", [2]);
        store.SetBoolArray("l", [true]);
        store.SetByteArray("m", [9]);
        // The count comes first, then for each entry the code of its kind, its key and its value,
        // in the order in which the keys were first set. Key a holds only the int that replaced
        // its text.
        const string Hex = """
            0E000000
            FFFFFFFF 0100000074
            01000000 0100000061 07000000
            02000000 0100000062 00000040
            03000000 0100000063 00000040 00000000
            04000000 0100000064 02000000 00000000
            05000000 0100000065 01
            06000000 0100000066 0100000078
            07000000 0100000067 0807060504030201
            08000000 0100000068 00000000 00000000 00000040
            09000000 0100000069 01000000 01000000
            0A000000 010000006A 01000000 0100000078
            0B000000 010000006B 01000000 00000040
            0C000000 010000006C 01000000 01
            0D000000 010000006D 01000000 09
            """;
        Writes(Hex, to => Util.WriteSerializedData(to, store));

        var read = Util.ReadSerializedData<SerializedData>(new MemoryStream(Bytes(Hex)));
        Writes(Hex, read.WriteStreamData);
        Assert.Equal((7, 3), (read.GetInt("a", 3), read.GetInt("", 3)));
        // A key that holds another kind of value throws and does not fall back to a default.
        Assert.Throws<InvalidCastException>(() => read.GetFloat("a"));
        // The store already holds these keys, and reading them in again is refused, not merged.
        Assert.Throws<ArgumentException>(() => read.ReadStreamData(new MemoryStream(Bytes(Hex))));
        Assert.StartsWith("\nkey:t\tvalue:\nkey:a\tvalue:7\n", read.ToString(), StringComparison.Ordinal);

        read.ClearTempObj();
        Assert.Equal((false, true, 0), (read.HasData("t"), read.HasData("a"), read.GetTempObj("t", 4)));
        SurvivesDamage(Bytes(Hex), data => Util.ReadSerializedData<SerializedData>(new MemoryStream(data)));
    }

    /// <summary>
    /// Keeps only the hex digits, so spaces and line breaks can group the fields of an expected
    /// text.
    /// </summary>
    private static byte[] Bytes(string hex) => Convert.FromHexString(string.Concat(hex.Where(char.IsAsciiHexDigit)));

    private static void InArray<T>(T value, string hex, Action<List<byte>, T> write, Reader<T> read)
    {
        List<byte> written = [];
        write(written, value);
        Assert.Equal(Bytes(hex), written);

        // The value lies between two guard bytes. The reader must start at the index it is given
        // and leave it just past the value.
        int index = 1;
        Assert.Equal(value, read([0xAA, .. written, 0xAA], ref index));
        Assert.Equal(1 + written.Count, index);
        SurvivesDamage(Bytes(hex), data =>
        {
            int start = 0;
            read(data, ref start);
        });
    }

    private static void InStream<T>(T value, string hex, Action<Stream, T> write, Func<Stream, T> read)
    {
        Writes(hex, stream => write(stream, value));
        ReadsFromStream(value, hex, read);
    }

    private static void Writes(string hex, Action<Stream> write)
    {
        var stream = new MemoryStream();
        write(stream);
        Assert.Equal(Bytes(hex), stream.ToArray());
    }

    private static void ReadsFromStream<T>(T value, string hex, Func<Stream, T> read)
    {
        // The second kind of stream cannot seek or tell its length, so a reader that relies on
        // either fails here.
        foreach (Func<byte[], Stream> open in new[] { data => new MemoryStream(data), Unseekable })
        {
            using Stream whole = open([.. Bytes(hex), 0xAA]);
            Assert.Equal(value, read(whole));
            // Finding the guard byte next shows that the reader took no more than its own bytes.
            Assert.Equal(0xAA, Util.ReadByte(whole));
            SurvivesDamage(Bytes(hex), data =>
            {
                using Stream damaged = open(data);
                read(damaged);
            });
        }
    }

    private static Stream Unseekable(byte[] data)
    {
        var packed = new MemoryStream();
        // The packer must be disposed before the packed bytes are copied, or the end of the data
        // would still be missing from them.
        using (var packer = new DeflateStream(packed, CompressionLevel.NoCompression))
            packer.Write(data);
        return new DeflateStream(new MemoryStream(packed.ToArray()), CompressionMode.Decompress);
    }

    /// <summary>Every cut is an error; random and altered bytes give a value or an error, in little memory.</summary>
    private static void SurvivesDamage(byte[] sound, Action<byte[]> read)
    {
        for (int length = 0; length < sound.Length; length++)
            Assert.Throws<EndOfStreamException>(() => read(sound[..length]));

        // The fixed seed gives the same damage in each run, so a failure can be repeated.
        var random = new Random(1);
        for (int round = 0; round < 200; round++)
        {
            byte[] data = [.. sound];
            // Even rounds replace all the bytes. Odd rounds change one at most, so that damage
            // also gets past a sound beginning to the fields behind it.
            if (round % 2 == 0)
                random.NextBytes(data);
            else
                data[random.Next(data.Length)] = (byte)random.Next(256);

            long before = GC.GetAllocatedBytesForCurrentThread();
            Exception? error = Record.Exception(() => read(data));
            // A damaged length can claim up to two billion elements. The limit catches a reader
            // that allocates for such a claim before it has seen the data.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200_000);
            Assert.True(error is null or EndOfStreamException or InvalidDataException or ArgumentException, $"{error}");
        }
    }
}
