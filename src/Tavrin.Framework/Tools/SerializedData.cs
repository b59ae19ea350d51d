/*
 * Keeps named values of thirteen storable kinds, plus temporary objects, in one ordered table that
 * the stream form of the class reads and writes too. The typed setters end in SetValue, which
 * boxes the value and tags it with a kind; the typed getters end in GetObject, which casts it
 * back. The kind plays no part in a getter's check: the cast alone decides. It matters when
 * ClearTempObj picks what to drop and when the stream form picks a payload writer.
 */
using System.Globalization;
using System.Text;

namespace Tavrin.Framework;

/// <summary>Named values of mixed kinds. A getter throws when its name holds a value of another kind.</summary>
public sealed partial class SerializedData : IStreamData
{
    /// <summary>
    /// Enumerates in the order in which names were first added, so streams and ToString follow that
    /// order. Setting a held name again keeps its place.
    /// </summary>
    private OrderedDictionary<string, Value> Datas { get; } = [];

    public void SetInt(string name, int value) => SetValue(name, value, Kind.Int);

    public void SetFloat(string name, float value) => SetValue(name, value, Kind.Float);

    public void SetVector2(string name, Vector2 value) => SetValue(name, value, Kind.Vector2);

    public void SetVector2Int(string name, Vector2Int value) => SetValue(name, value, Kind.Vector2Int);

    public void SetBool(string name, bool value) => SetValue(name, value, Kind.Bool);

    /// <summary>
    /// A null is stored as a value, so GetString then gives null and not its default. Through a
    /// stream it comes back as an empty string, because WriteString writes null as "".
    /// </summary>
    public void SetString(string name, string? value) => SetValue(name, value, Kind.String);

    public void SetLong(string name, long value) => SetValue(name, value, Kind.Long);

    public void SetVector3(string name, Vector3 value) => SetValue(name, value, Kind.Vector3);

    /// <summary>
    /// The array is kept by reference, not copied: a later change to its elements shows in
    /// GetIntArray and in what is streamed. The other array setters do the same.
    /// </summary>
    public void SetIntArray(string name, int[] value) => SetValue(name, value, Kind.IntArray);

    public void SetStringArray(string name, string[] value) => SetValue(name, value, Kind.StringArray);

    public void SetFloatArray(string name, float[] value) => SetValue(name, value, Kind.FloatArray);

    public void SetBoolArray(string name, bool[] value) => SetValue(name, value, Kind.BoolArray);

    public void SetByteArray(string name, byte[] value) => SetValue(name, value, Kind.ByteArray);

    /// <summary>
    /// Unboxing must match the exact type: a 5 stored by SetLong makes this throw
    /// InvalidCastException, though it would fit an int.
    /// </summary>
    public int GetInt(string name, int defaultValue = 0) => GetObject(name, defaultValue);

    public float GetFloat(string name, float defaultValue = 0f) => GetObject(name, defaultValue);

    public Vector2 GetVector2(string name, Vector2 defaultValue = default) => GetObject(name, defaultValue);

    public Vector2Int GetVector2Int(string name, Vector2Int defaultValue = default) => GetObject(name, defaultValue);

    public bool GetBool(string name, bool defaultValue = false) => GetObject(name, defaultValue);

    public string? GetString(string name, string? defaultValue = null) => GetObject(name, defaultValue);

    public long GetLong(string name, long defaultValue = 0) => GetObject(name, defaultValue);

    public Vector3 GetVector3(string name, Vector3 defaultValue = default) => GetObject(name, defaultValue);

    public int[]? GetIntArray(string name) => GetObject<int[]?>(name, null);

    public string[]? GetStringArray(string name) => GetObject<string[]?>(name, null);

    public float[]? GetFloatArray(string name) => GetObject<float[]?>(name, null);

    public bool[]? GetBoolArray(string name) => GetObject<bool[]?>(name, null);

    public byte[]? GetByteArray(string name, byte[]? defaultValue = null) => GetObject(name, defaultValue);

    /// <summary>Keeps any object under a name. The name reaches a stream; the object never does.</summary>
    public void SaveTempObj(string name, object? value) => SetValue(name, value, Kind.Temporary);

    /// <summary>An absent name gives the zero value of the type, whatever the second argument is.</summary>
    public T? GetTempObj<T>(string name, T? defaultValue = default) => GetObject<T?>(name, default);

    public void ClearTempObj()
    {
        // The names are copied out first, because removing entries while the table is being
        // enumerated would throw.
        foreach (string name in Datas.Keys.Where(name => Datas[name].type == Kind.Temporary).ToArray())
            Datas.Remove(name);
    }

    /// <summary>
    /// True for a name that holds null, and for a temporary object as well.
    /// </summary>
    public bool HasData(string name) => Datas.ContainsKey(name);

    public void Remove(string name) => Datas.Remove(name);

    public void Clear() => Datas.Clear();

    /// <summary>
    /// Numbers print in the invariant culture, so 1.5f gives "1.5" everywhere. A null prints as
    /// nothing, and an array as its type name.
    /// </summary>
    public override string ToString()
    {
        var text = new StringBuilder("\n");
        foreach ((string name, Value value) in Datas)
            text.Append(CultureInfo.InvariantCulture, $"key:{name}\tvalue:{value.data}\n");
        return text.ToString();
    }

    /// <summary>
    /// Replaces value and kind together, so a name may change kind. ReadStreamData uses Add
    /// instead, and throws on a held name.
    /// </summary>
    private void SetValue(string name, object? value, Kind type) => Datas[name] = new(type, value);

    /// <summary>
    /// The default covers an absent name only. A held null is cast: it passes for a reference type,
    /// but throws NullReferenceException for a value type such as int.
    /// </summary>
    private T GetObject<T>(string name, T defaultValue) =>
        Datas.TryGetValue(name, out Value value) ? (T)value.data! : defaultValue;

    /// <summary>A stored value with its kind.</summary>
    private readonly record struct Value(Kind type, object? data);
}
