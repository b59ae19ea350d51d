using System.Reflection;

namespace Tavrin.Framework;

public static partial class ReflectionUtility
{
    /// <summary>
    /// Visits what the fields, arrays and lists of an object hold, where they are declared as a subclass of
    /// <typeparamref name="T"/>. Only <paramref name="ifRecursionChild"/> keeps the walk out of a cycle.
    /// </summary>
    public static void RecursionSubclass<T>(
        object? root, Func<T, bool>? ifRecursionChild, Action<T>? beforeAction, Action<T>? action,
        bool recursionReference = true)
        where T : class
    {
        if (root is null || !recursionReference)
            return;

        foreach (FieldInfo field in GetSerializeFields(root, includeBaseClass: true))
        {
            foreach (T child in HeldBy<T>(field, root))
            {
                beforeAction?.Invoke(child);
                if (ifRecursionChild?.Invoke(child) ?? true)
                    RecursionSubclass(child, ifRecursionChild, beforeAction, action);
                action?.Invoke(child);
            }
        }
    }

    /// <summary>Appends, once each and deepest first, the objects that can be reached from a root.</summary>
    public static void GetAllReferenceInstance<T>(List<T>? list, object? root, bool recursionReference = true)
        where T : class
    {
        if (list is null)
            return;

        HashSet<T> listed = new(list, ReferenceEqualityComparer.Instance);
        HashSet<T> entered = new(list, ReferenceEqualityComparer.Instance);
        RecursionSubclass<T>(root, entered.Add, beforeAction: null, Append, recursionReference);

        void Append(T reached)
        {
            if (listed.Add(reached))
                list.Add(reached);
        }
    }

    internal static bool IsListOfSubclass<T>(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
        && type.GenericTypeArguments[0].IsSubclassOf(typeof(T));

    private static IEnumerable<T> HeldBy<T>(FieldInfo field, object owner)
    {
        Type type = field.FieldType;
        if (type.IsSubclassOf(typeof(T)))
            return field.GetValue(owner) is T single ? [single] : [];

        bool holdsMany = type.IsArray ? type.GetElementType()!.IsSubclassOf(typeof(T)) : IsListOfSubclass<T>(type);
        return holdsMany && field.GetValue(owner) is IEnumerable many ? many.OfType<T>() : [];
    }
}
