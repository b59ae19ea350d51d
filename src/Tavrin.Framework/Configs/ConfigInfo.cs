using System.Reflection;

namespace Tavrin.Framework;

/// <summary>Names the resource that holds the table of a record class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ConfigInfo(string path) : Attribute
{
    public string Path { get; } = path;

    public static string? PathOf(Type record) => record.GetCustomAttribute<ConfigInfo>()?.Path;
}
