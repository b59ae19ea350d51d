/*
 * Sorts types by how a clone treats their values: shared as they are, rebuilt as a collection, or
 * copied field by field. Of works out a plan by reflection on first use and keeps it in Plans, so
 * later values of that type cost a lookup. Arrays and delegates get a plan with nothing set, since
 * Cloner has branches of its own for them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tavrin.Engine;

/// <summary>How <see cref="Cloner"/> treats the values of one type, worked out once.</summary>
internal sealed class ClonePlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, ClonePlan> Plans = [];
    private static readonly Type[] Collections = [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>)];

    private ClonePlan(Type type)
    {
        IsCollection = type.IsGenericType && Collections.Contains(type.GetGenericTypeDefinition());
        if (IsCollection || type.IsArray || type.IsSubclassOf(typeof(Delegate)))
            return;

        IsShared = type.IsValueType ? IsPlainData(type) : type.IsDefined(typeof(SharedAttribute)) || IsLibraryClass(type);
        if (IsShared)
            return;

        FieldInfo[] fields = [.. FieldsOf(type)];
        bool isComponent = type.IsSubclassOf(typeof(Component));
        Cleared = [.. fields.Where(field => field.IsDefined(typeof(TransientAttribute)))];
        // A component copies only its settings and keeps what its constructor put in the other
        // fields; any other class copies all but the transient ones.
        Copied = [.. fields.Except(Cleared).Where(field => !isComponent || IsSetting(field))];

        // A lambda that captures nothing is bound to a singleton without fields.
        IsShared = fields.Length == 0;
    }

    public bool IsShared { get; }
    public bool IsCollection { get; }
    public FieldInfo[] Copied { get; } = [];
    public FieldInfo[] Cleared { get; } = [];

    public static ClonePlan Of(Type type) =>
        Plans.TryGetValue(type, out ClonePlan? plan) ? plan : Plans[type] = new ClonePlan(type);

    /// <summary>
    /// Walks up the base types level by level, because reflection leaves out a base class's private
    /// fields when asked for those of a derived type.
    /// </summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared));

    /// <summary>
    /// Primitives must be tested first: an int's own field is an int, so the recursion would not
    /// end.
    /// </summary>
    private static bool IsPlainData(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string)
        || (type.IsValueType && FieldsOf(type).All(field => IsPlainData(field.FieldType)));

    private static bool IsLibraryClass(Type type) =>
        !type.Assembly.GetName().Name!.StartsWith(nameof(Tavrin), StringComparison.Ordinal);

    private static bool IsSetting(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(SettingAttribute)))
            return true;
        if (!field.IsDefined(typeof(CompilerGeneratedAttribute)) || !field.Name.StartsWith('<'))
            return false;

        // The property's name stands between the angle brackets of its backing field's name.
        string property = field.Name[1..field.Name.IndexOf('>')];
        return field.DeclaringType!.GetProperty(property, Declared)?.SetMethod is { IsPublic: true };
    }
}
