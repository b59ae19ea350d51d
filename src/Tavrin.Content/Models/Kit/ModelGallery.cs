using System.Reflection;

namespace Tavrin.Content;

/// <summary>
/// Every model of the content by name, for sheets and checks. A model is listed by being a public static method that
/// needs no argument but a <see cref="Tier"/>: <c>Scenery.Lamp</c>, <c>Machines.Baler.2</c>.
/// </summary>
public static class ModelGallery
{
    public static IEnumerable<(string Name, Model Model)> All() =>
        from type in typeof(Model).Assembly.GetExportedTypes().OrderBy(type => type.Name, StringComparer.Ordinal)
        where type != typeof(Shapes)
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        where method.ReturnType == typeof(Model) && !method.IsSpecialName
        let parameters = method.GetParameters()
        where parameters.All(parameter => parameter.HasDefaultValue || IsTier(parameter))
        let tiered = parameters.Any(IsTier)
        from tier in tiered ? Tier.All : [Tier.One]
        let arguments = parameters.Select(parameter => IsTier(parameter) ? tier : Type.Missing).ToArray()
        select ($"{type.Name}.{method.Name}{(tiered ? $".{tier.Number}" : "")}", (Model)method.Invoke(null, arguments)!);

    private static bool IsTier(ParameterInfo parameter) => parameter.ParameterType == typeof(Tier);
}
