using System.Reflection;

namespace Tavrin.Framework;

public static partial class Util
{
    /// <summary>Refills a list with every concrete class that is a <typeparamref name="T"/>, in load order.</summary>
    public static void GetTypes<T>(List<Type> types)
    {
        types.Clear();
        types.AddRange(TypesAssignableTo(typeof(T)).Where(type => type is { IsClass: true, IsAbstract: false }));
    }

    /// <summary>A field of a type or of its nearest base that has one, be it private or static.</summary>
    public static FieldInfo? GetField(Type? type, string name, BindingFlags bindingAttr) => type is null
        ? null
        : type.GetField(name, bindingAttr | BindingFlags.DeclaredOnly) ?? GetField(type.BaseType, name, bindingAttr);

    /// <summary>A property of a type or of its nearest base that has one, be it private or static.</summary>
    public static PropertyInfo? GetProperty(Type? type, string name, BindingFlags bindingAttr) => type is null
        ? null
        : type.GetProperty(name, bindingAttr | BindingFlags.DeclaredOnly)
            ?? GetProperty(type.BaseType, name, bindingAttr);

    /// <summary>Shows each type of an assembly to every callback.</summary>
    public static void LoadAssembly(Assembly? ab, IReadOnlyList<Action<Type, Assembly>>? call)
    {
        if (ab is null || call is null)
            return;

        foreach (Type type in LoadableTypes(ab))
        {
            foreach (Action<Type, Assembly> callback in call)
                callback(type, ab);
        }
    }

    internal static IEnumerable<Type> TypesAssignableTo(Type target) =>
        AssembliesBuiltOn(target.Assembly).SelectMany(LoadableTypes).Where(target.IsAssignableFrom);

    // Only these can hold a subtype, and listing the types of all the others would slow every start.
    private static IEnumerable<Assembly> AssembliesBuiltOn(Assembly home)
    {
        Assembly[] loaded = AppDomain.CurrentDomain.GetAssemblies();
        HashSet<string?> names = [home.GetName().Name];
        for (int known = 0; known < names.Count;)
        {
            known = names.Count;
            foreach (Assembly assembly in loaded)
            {
                if (assembly.GetReferencedAssemblies().Any(reference => names.Contains(reference.Name)))
                    names.Add(assembly.GetName().Name);
            }
        }

        return loaded.Where(assembly => names.Contains(assembly.GetName().Name));
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }
}
