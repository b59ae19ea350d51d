namespace Tavrin.Engine;

/// <summary>
/// An object of either side of the <see cref="Bridge"/>, whose methods are called by name. Its methods are given
/// before it is handed over; from then on any thread may call them.
/// </summary>
public class BridgeObject(string className)
{
    private readonly Dictionary<string, Func<object?[], object?>> methods = [];

    /// <summary>Its class, or the interface that it implements.</summary>
    public string ClassName { get; } = className;

    /// <summary>Gives it a method that returns nothing.</summary>
    public BridgeObject On(string method, Action<object?[]> body) => Answer(method, args =>
    {
        body(args);
        return null;
    });

    /// <summary>Gives it a method that returns a value.</summary>
    public BridgeObject Answer(string method, Func<object?[], object?> body)
    {
        methods[method] = body;
        return this;
    }

    /// <exception cref="MissingMethodException">It has no such method.</exception>
    public virtual object? Call(string method, params object?[] args) =>
        methods.TryGetValue(method, out var body) ? body(args) : throw new MissingMethodException(ClassName, method);

    public T Call<T>(string method, params object?[] args) => (T)Call(method, args)!;
}
