namespace Tavrin.Framework;

/// <summary>Marks a <see cref="ConfigRecord"/> that stores its <c>sub_id</c>, and names the field before it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class GroupedAttribute(string after = nameof(BaseConfig.id)) : Attribute
{
    public string After { get; } = after;
}
