using System.Reflection;

namespace Tavrin.Framework;

/// <summary>Lists the members of types, and walks objects through their fields.</summary>
public static partial class ReflectionUtility
{
    private const BindingFlags PublicInstance = BindingFlags.Instance | BindingFlags.Public;
    private const BindingFlags NonPublicInstance = BindingFlags.Instance | BindingFlags.NonPublic;
    private const BindingFlags AllInstance = PublicInstance | NonPublicInstance;

    private static readonly Dictionary<Type, FieldInfo[]> fieldInfoLookup = [];
    private static readonly Dictionary<Type, FieldInfo[]> fieldSerializeInfoLookup = [];
    private static readonly Dictionary<Type, FieldInfo[]> fieldSerializeAllInfoLookup = [];
    private static readonly Dictionary<Type, FieldInfo[]> fieldSerializePrivateInfoLookup = [];
    private static readonly Dictionary<Type, PropertyInfo[]> propertyInfoLookup = [];
    private static Assembly[]? assemblies;

    static ReflectionUtility() => World.OnReset(() =>
    {
        Clear();
        fieldInfoLookup.Clear();
        propertyInfoLookup.Clear();
        assemblies = null;
    });

    /// <summary>A type by its full name, from the assemblies that were loaded at the first call.</summary>
    public static Type? GetType(string dll, string name) => (assemblies ??= AppDomain.CurrentDomain.GetAssemblies())
        .LastOrDefault(assembly => assembly.GetName().Name == dll)?.GetType(name);

    /// <summary>A type's fields, then those of each base. An inherited one is listed at every level.</summary>
    public static FieldInfo[] GetAllFields(Type? type, BindingFlags flags) =>
        type is null ? [] : [.. type.GetFields(flags), .. GetAllFields(type.BaseType, flags)];

    public static FieldInfo[] GetPublicFields(object obj) => GetPublicFields(obj.GetType());

    public static FieldInfo[] GetPublicFields(Type type) =>
        Cached(fieldInfoLookup, type, static type => type.GetFields(PublicInstance));

    /// <inheritdoc cref="GetSerializeFields(Type, bool)"/>
    public static FieldInfo[] GetSerializeFields(object obj, bool includeBaseClass) =>
        GetSerializeFields(obj.GetType(), includeBaseClass);

    /// <summary>The instance fields that a type can see, and on request the private ones of its bases.</summary>
    public static FieldInfo[] GetSerializeFields(Type type, bool includeBaseClass) => includeBaseClass
        ? Cached(fieldSerializeAllInfoLookup, type, static type => [.. type.GetFields(AllInstance), .. OfBases(type)])
        : Cached(fieldSerializeInfoLookup, type, static type => type.GetFields(AllInstance));

    /// <summary>A type's private instance fields, and on request those of its bases, nearest first.</summary>
    public static FieldInfo[] GetSerializePrivateFields(Type type, bool includeBaseClass)
    {
        // Only the type's own are cached, so that the answer does not depend on which kind was asked for first.
        FieldInfo[] own = Cached(fieldSerializePrivateInfoLookup, type,
            static type => [.. type.GetFields(NonPublicInstance).Where(field => field.IsPrivate)]);
        return includeBaseClass ? [.. own, .. OfBases(type)] : own;
    }

    public static PropertyInfo[] GetPublicProperties(object obj) => GetPublicProperties(obj.GetType());

    public static PropertyInfo[] GetPublicProperties(Type type) =>
        Cached(propertyInfoLookup, type, static type => type.GetProperties(PublicInstance));

    public static FieldInfo[] GetFields(Type type) => type.GetFields();

    public static FieldInfo? GetField(Type type, string name) => type.GetField(name);

    public static PropertyInfo? GetProperty(Type type, string name) => type.GetProperty(name);

    public static bool IsSubclassOf(Type type, Type c) => type.IsSubclassOf(c);

    /// <summary>Forgets the lists that hold non-public fields.</summary>
    public static void Clear()
    {
        fieldSerializeInfoLookup.Clear();
        fieldSerializeAllInfoLookup.Clear();
        fieldSerializePrivateInfoLookup.Clear();
    }

    private static FieldInfo[] OfBases(Type type) =>
        type.BaseType is { } parent ? GetSerializePrivateFields(parent, includeBaseClass: true) : [];

    private static T[] Cached<T>(Dictionary<Type, T[]> cache, Type type, Func<Type, T[]> list) =>
        cache.TryGetValue(type, out T[]? members) ? members : cache[type] = list(type);
}
