namespace Tavrin.Engine;

/// <summary>The far side of the <see cref="Bridge"/>: a platform whose classes and methods are reached by name.</summary>
public interface IBridge
{
    object? CallStatic(string className, string method, params object?[] args);

    /// <summary>A new object of a class. Every platform has the three containers.</summary>
    BridgeObject New(string className) => className switch
    {
        Bridge.ListClass => new BridgeList(),
        Bridge.JsonClass or Bridge.BundleClass => new BridgeMap(className),
        _ => throw new TypeLoadException($"The platform has no class {className}."),
    };

    /// <summary>The world is stopping. An answer given from now on would be lost, so none may be.</summary>
    void Close()
    {
    }
}
