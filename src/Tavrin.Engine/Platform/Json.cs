using System.Buffers;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tavrin.Engine;

/// <summary>
/// JSON for plain records: their public fields that are not <see cref="TransientAttribute"/> and their other fields
/// that are <see cref="SavedAttribute"/>, by name and in order. An unset text is written as "" and an unset list as [].
/// On reading, a member that is absent or null keeps its default, and one that is no field is ignored. The writer
/// writes no null member, so <see cref="ReadSaved{T}"/> takes a list or a record that stands as null for damage.
/// </summary>
public static class Json
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static string Write(object record)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            Write(writer, record, record.GetType());
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <summary>
    /// Reads a record that this writer wrote. A list or a record that stands as null is refused, as a number written as
    /// a text is: read as its default, it would quietly empty the gold or the missions. An entry of a list may still be
    /// null, and so may a text or a number.
    /// </summary>
    /// <inheritdoc cref="Read{T}"/>
    public static T ReadSaved<T>(string text) => (T)Read(text, typeof(T), nullIsDamage: true);

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string text, Type type) => Read(text, type, nullIsDamage: false);

    private static object Read(string text, Type type, bool nullIsDamage)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return ReadRecord(document.RootElement, type, nullIsDamage);
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or ArgumentException)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    private static FieldInfo[] FieldsOf(Type? type) => type is null ? [] : Fields.GetOrAdd(type, static type =>
    [
        .. FieldsOf(type.BaseType),
        .. type.GetFields(Declared)
            .Where(field => field.IsDefined(typeof(SavedAttribute)) || (field.IsPublic && !field.IsDefined(typeof(TransientAttribute))))
            .OrderBy(field => field.MetadataToken),
    ]);

    private static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    private static void Write(Utf8JsonWriter writer, object? value, Type type)
    {
        if (type == typeof(string))
            writer.WriteStringValue((string?)value ?? "");
        else if (value is bool flag)
            writer.WriteBooleanValue(flag);
        else if (value is float single)
            writer.WriteNumberValue(float.IsFinite(single) ? single : 0f);
        else if (value is double number)
            writer.WriteNumberValue(double.IsFinite(number) ? number : 0d);
        else if (type.IsPrimitive || type.IsEnum)
            writer.WriteNumberValue(Convert.ToInt64(value, null));
        else if (ElementOf(type) is { } element)
            WriteList(writer, (IList?)value, element);
        else
            WriteRecord(writer, value ?? Activator.CreateInstance(type, nonPublic: true)!);
    }

    private static void WriteList(Utf8JsonWriter writer, IList? list, Type element)
    {
        writer.WriteStartArray();
        for (int i = 0; i < list?.Count; i++)
            Write(writer, list[i], element);
        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        (record as IJsonHooks)?.OnBeforeSave();
        writer.WriteStartObject();
        foreach (FieldInfo field in FieldsOf(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            Write(writer, field.GetValue(record), field.FieldType);
        }

        writer.WriteEndObject();
    }

    private static object Read(JsonElement json, Type type, bool nullIsDamage) => Type.GetTypeCode(type) switch
    {
        // Only a list's entry gets here as null. It keeps its place, since lists may pair up by position.
        _ when json.ValueKind == JsonValueKind.Null => type == typeof(string) ? "" : Activator.CreateInstance(type, nonPublic: true)!,
        _ when type.IsEnum => Enum.ToObject(type, json.GetInt64()),
        TypeCode.String => json.GetString()!,
        TypeCode.Boolean => json.GetBoolean(),
        TypeCode.Int32 => int.CreateSaturating(json.GetDouble()),
        TypeCode.Int64 => json.TryGetInt64(out long exact) ? exact : long.CreateSaturating(json.GetDouble()),
        TypeCode.Single => (float)Math.Clamp(json.GetDouble(), float.MinValue, float.MaxValue),
        TypeCode.Double => json.GetDouble(),
        _ => ElementOf(type) is { } element
            ? ReadList(json, type, element, nullIsDamage)
            : ReadRecord(json, type, nullIsDamage),
    };

    private static object ReadList(JsonElement json, Type type, Type element, bool nullIsDamage)
    {
        var array = Array.CreateInstance(element, json.GetArrayLength());
        int index = 0;
        foreach (JsonElement item in json.EnumerateArray())
            array.SetValue(Read(item, element, nullIsDamage), index++);
        return type.IsArray ? array : Activator.CreateInstance(type, args: [array])!;
    }

    private static object ReadRecord(JsonElement json, Type type, bool nullIsDamage)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new JsonException($"A {type.Name} cannot be read from {json.ValueKind}.");

        object record = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (FieldInfo field in FieldsOf(type))
        {
            if (!json.TryGetProperty(field.Name, out JsonElement member))
                continue;
            if (member.ValueKind != JsonValueKind.Null)
                field.SetValue(record, Read(member, field.FieldType, nullIsDamage));
            else if (nullIsDamage && Type.GetTypeCode(field.FieldType) == TypeCode.Object)
                throw new JsonException($"The {type.Name}'s '{field.Name}' is null where a list or a record stands.");
        }

        (record as IJsonHooks)?.OnAfterLoad();
        return record;
    }
}

/// <summary>Marks a non-public field that <see cref="Json"/> writes and reads.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;

/// <summary>A record that keeps its data in another shape than the saved one.</summary>
public interface IJsonHooks
{
    void OnBeforeSave();

    void OnAfterLoad();
}
