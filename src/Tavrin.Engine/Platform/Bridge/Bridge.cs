/*
 * Forwards calls by name to one platform at a time: silent at first, replaced through Use, and
 * silent again after a world reset.
 */
namespace Tavrin.Engine;

/// <summary>The way to the platform that the host gave the world.</summary>
public static class Bridge
{
    /// <summary>
    /// IBridge.New matches these names: this one makes a BridgeList, the next two a BridgeMap.
    /// </summary>
    public const string ListClass = "java.util.ArrayList";
    public const string JsonClass = "org.json.JSONObject";
    public const string BundleClass = "android.os.Bundle";

    private static IBridge platform = new SilentBridge();

    static Bridge() => World.OnReset(() => platform = new SilentBridge());

    public static BridgeObject New(string className) => platform.New(className);

    public static object? CallStatic(string className, string method, params object?[] args) =>
        platform.CallStatic(className, method, args);

    internal static void Use(IBridge source) => platform = source;

    internal static void Close() => Log.Guard(platform.Close);
}
