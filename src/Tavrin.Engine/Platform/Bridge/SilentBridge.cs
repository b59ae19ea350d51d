namespace Tavrin.Engine;

/// <summary>No platform: every call is taken, returns false and is never answered.</summary>
public sealed class SilentBridge : IBridge
{
    public object? CallStatic(string className, string method, params object?[] args) => new Mute(className);

    private sealed class Mute(string className) : BridgeObject(className)
    {
        public override object? Call(string method, params object?[] args) => false;
    }
}
