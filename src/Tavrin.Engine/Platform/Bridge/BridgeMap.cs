namespace Tavrin.Engine;

/// <summary>Named values as they cross the <see cref="Bridge"/>: a map, a JSON object or a bundle.</summary>
public sealed class BridgeMap(string className = "java.util.HashMap") : BridgeObject(className)
{
    public OrderedDictionary<string, object?> Entries { get; } = [];

    public override object? Call(string method, params object?[] args) => method switch
    {
        "get" => Entries.GetValueOrDefault((string)args[0]!),
        "put" or "putString" or "putBoolean" or "putInt" or "putLong" or "putDouble" or "putFloat" or "putByte"
            or "putChar" or "putShort" => Entries[(string)args[0]!] = args[1],
        _ => base.Call(method, args),
    };
}
