namespace Tavrin.Framework;

/// <summary>The stream form: a count, then each entry's kind, name and payload.</summary>
public sealed partial class SerializedData
{
    private static readonly Dictionary<Kind, Payload> Payloads = new()
    {
        [Kind.Int] = Payload.Of(Util.ReadInt, Util.WriteInt),
        [Kind.Float] = Payload.Of(Util.ReadFloat, Util.WriteFloat),
        [Kind.Vector2] = Payload.Of(Util.ReadVector2, Util.WriteVector2),
        [Kind.Vector2Int] = Payload.Of(Util.ReadVector2Int, Util.WriteVector2Int),
        [Kind.Bool] = Payload.Of(Util.ReadBool, Util.WriteBool),
        [Kind.String] = Payload.Of(Util.ReadString, Util.WriteString),
        [Kind.Long] = Payload.Of(Util.ReadLong, Util.WriteLong),
        [Kind.Vector3] = Payload.Of(Util.ReadVector3, Util.WriteVector3),
        [Kind.IntArray] = Payload.Of(Util.ReadIntArray, Util.WriteIntArray),
        [Kind.StringArray] = Payload.Of(Util.ReadStringArray, Util.WriteStringArray),
        [Kind.FloatArray] = Payload.Of(Util.ReadFloatArray, Util.WriteFloatArray),
        [Kind.BoolArray] = Payload.Of(Util.ReadBoolArray, Util.WriteBoolArray),
        [Kind.ByteArray] = Payload.Of(Util.ReadByteArray, Util.WriteByteArray),
    };

    // These numbers are written to streams.
    private enum Kind
    {
        Temporary = -1,
        Int = 1,
        Float = 2,
        Vector2 = 3,
        Vector2Int = 4,
        Bool = 5,
        String = 6,
        Long = 7,
        Vector3 = 8,
        IntArray = 9,
        StringArray = 10,
        FloatArray = 11,
        BoolArray = 12,
        ByteArray = 13,
    }

    /// <summary>Writes every entry but one with an empty name.</summary>
    public void WriteStreamData(Stream stream)
    {
        var entries = Datas.Where(entry => entry.Key.Length > 0).ToArray();
        Util.WriteInt(stream, entries.Length);
        foreach ((string name, Value value) in entries)
        {
            Util.WriteInt(stream, (int)value.type);
            Util.WriteString(stream, name);
            Payloads.GetValueOrDefault(value.type)?.Write(stream, value.data);
        }
    }

    /// <summary>Adds the stream's entries to those held; a name that is held already is an error.</summary>
    public void ReadStreamData(Stream stream)
    {
        for (int left = Util.ReadInt(stream); left > 0; left--)
        {
            var type = (Kind)Util.ReadInt(stream);
            string name = Util.ReadString(stream);
            object? data = Payloads.GetValueOrDefault(type)?.Read(stream);
            Log.Info($"{name}:{type}");
            Datas.Add(name, new(type, data));
        }
    }

    /// <summary>How one kind of value is read from and written to a stream.</summary>
    private sealed record Payload(Func<Stream, object?> Read, Action<Stream, object?> Write)
    {
        public static Payload Of<T>(Func<Stream, T> read, Action<Stream, T> write) =>
            new(stream => read(stream), (stream, value) => write(stream, (T)value!));
    }
}
