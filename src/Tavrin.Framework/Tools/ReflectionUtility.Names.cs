/*
 * Gives the names of a type's members, or of the component types, as arrays. The members come from
 * the class's own lookups or straight from reflection, and NamesOf keeps their order and any
 * duplicates.
 */
using System.Reflection;

namespace Tavrin.Framework;

public static partial class ReflectionUtility
{
    public static string[] GetAllComponentNames() =>
    [
        .. Util.TypesAssignableTo(typeof(Component))
            .Where(type => type != typeof(Component))
            .Select(type => type.FullName!),
    ];

    /// <summary>
    /// A public field declared one base up is found at both levels, so its name appears twice.
    /// </summary>
    public static string[] GetFieldNames(Type type) => NamesOf(GetAllFields(type, PublicInstance));

    /// <summary>Read-only properties are listed too, whatever <paramref name="requiresWrite"/> says.</summary>
    public static string[] GetPropertyNames(Type type, bool requiresWrite = false) =>
        NamesOf(GetPublicProperties(type));

    public static string[] GetPropertyAndFieldNames(Type type, bool requiresWrite = false) =>
        [.. GetPropertyNames(type, requiresWrite), .. GetFieldNames(type)];

    /// <summary>The public instance methods that take nothing and return nothing.</summary>
    public static string[] GetMethodNames(Type type) => NamesOf(type.GetMethods(PublicInstance)
        .Where(method => method.ReturnType == typeof(void) && method.GetParameters().Length == 0));

    private static string[] NamesOf(IEnumerable<MemberInfo> members) => [.. members.Select(member => member.Name)];
}
