using System.Collections.Concurrent;
using System.Reflection;

namespace Tavrin.Framework;

/// <summary>One stored field of a <see cref="ConfigRecord"/>, which is also one column of its table.</summary>
public sealed class ConfigField
{
    // Derived from the classes alone, so it outlives a world.
    private static readonly ConcurrentDictionary<Type, ConfigField[]> ByRecord = new();

    private readonly PropertyInfo property;
    private readonly FieldKind kind;

    private ConfigField(PropertyInfo property)
    {
        this.property = property;
        kind = FieldKind.Of(property.PropertyType) ?? throw new NotSupportedException(
            $"{property.DeclaringType?.Name}.{Name}: a table cannot store a {property.PropertyType.Name}.");
    }

    public string Name => property.Name;

    /// <summary>The fields of a record class, in stored order.</summary>
    public static IReadOnlyList<ConfigField> Of(Type record) => ByRecord.GetOrAdd(record, Describe);

    public object? ValueIn(ConfigRecord record) => property.GetValue(record);

    internal void Read(ConfigRecord record, byte[] data, ref int index) =>
        property.SetValue(record, kind.Read(data, ref index));

    internal void Pack(List<byte> data, string cell) => kind.Pack(data, cell);

    private static ConfigField[] Describe(Type record)
    {
        List<PropertyInfo> stored = [typeof(BaseConfig).GetProperty(nameof(BaseConfig.id))!, .. Declared(record)];
        if (record.GetCustomAttribute<GroupedAttribute>() is { After: var after })
        {
            int place = stored.FindIndex(property => property.Name == after);
            if (place < 0)
                throw new InvalidOperationException($"{record.Name} has no field '{after}' for its group key to follow.");
            stored.Insert(place + 1, typeof(BaseConfig).GetProperty(nameof(BaseConfig.sub_id))!);
        }

        return [.. stored.Select(property => new ConfigField(property))];
    }

    // Reflection promises no order, but metadata tokens rise in the order of declaration.
    private static IEnumerable<PropertyInfo> Declared(Type type) => type == typeof(BaseConfig)
        ? []
        : Declared(type.BaseType!).Concat(type
            .GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(property => property.CanWrite)
            .OrderBy(property => property.MetadataToken));
}
