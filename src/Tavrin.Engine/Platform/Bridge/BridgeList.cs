/*
 * Handles add, size and get on its own items, and leaves other names to the methods given to the
 * base object.
 */
namespace Tavrin.Engine;

/// <summary>A list as it crosses the <see cref="Bridge"/>.</summary>
public sealed class BridgeList(params IEnumerable<object?> items) : BridgeObject(Bridge.ListClass)
{
    public List<object?> Items { get; } = [.. items];

    public override object? Call(string method, params object?[] args)
    {
        switch (method)
        {
            case "add":
                Items.Add(args[0]);
                return true;
            case "size":
                return Items.Count;
            case "get":
                // The index must be a boxed int; a boxed long fails the cast.
                return Items[(int)args[0]!];
            default:
                return base.Call(method, args);
        }
    }
}
