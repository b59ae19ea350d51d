using Properties = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Tavrin.Game;

// Analytics, and the two forms in which the SDK takes an event's properties.
public sealed partial class OskellSDK
{
    private const string UnsupportedType = "不支持类型!";

    /// <summary>What to do with a user's properties.</summary>
    public enum SetType
    {
        set = 0,
        setOnce = 1,
        add = 2,
    }

    /// <exception cref="NotSupportedException">A value is of a type that the SDK does not take.</exception>
    public static BridgeObject ToJSONObject(Properties properties)
    {
        BridgeObject json = Bridge.New(Bridge.JsonClass);
        foreach ((string name, object value) in properties)
        {
            json.Call("put", name, value switch
            {
                string or bool or int or long or double => value,
                float single => (double)single,
                byte small => (int)small,
                short small => (int)small,
                char letter => letter.ToString(),
                _ => throw new NotSupportedException(UnsupportedType),
            });
        }

        return json;
    }

    /// <inheritdoc cref="ToJSONObject"/>
    public static BridgeObject ToBundle(Properties properties)
    {
        BridgeObject bundle = Bridge.New(Bridge.BundleClass);
        foreach ((string name, object value) in properties)
        {
            string put = value switch
            {
                string => "putString",
                bool => "putBoolean",
                int => "putInt",
                long => "putLong",
                double => "putDouble",
                float => "putFloat",
                byte => "putByte",
                char => "putChar",
                short => "putShort",
                _ => throw new NotSupportedException(UnsupportedType),
            };
            bundle.Call(put, name, value);
        }

        return bundle;
    }

    public void TrackCustomEvent(string eventToken) => Platform.Call("trackCustomEvent", eventToken);

    public void TrackCustomEvent(string eventToken, double revenue) =>
        Platform.Call("trackCustomEvent", eventToken, revenue);

    public void TrackAdRevenue(string adUnit, string networkName, double revenue) =>
        Platform.Call("trackAdRevenue", revenue, networkName, adUnit);

    public void TrackLoginEvent() => Platform.Call("trackLoginEvent");

    public void SetUserProperties(SetType type, Properties properties) =>
        Platform.Call("setUserProperties", (int)type, ToJSONObject(properties));

    /// <summary>The provider of the common properties runs on a thread of the SDK, whenever that needs them.</summary>
    public void SuperPropertiesListener(Func<Properties> provider) =>
        Platform.Call("superPropertiesListener", new OskellThinkingSetSuperPropertiesListener(provider));

    public void Track(string eventName, Properties properties) =>
        Platform.Call("track", eventName, ToJSONObject(properties));

    public void FirebaseAnalytics(string eventName, Properties properties) =>
        Platform.Call("firebaseAnalytics", eventName, ToBundle(properties));

    /// <summary>Answers the properties that go with every event, as they are when it is sent.</summary>
    private sealed class OskellThinkingSetSuperPropertiesListener : BridgeObject
    {
        public OskellThinkingSetSuperPropertiesListener(Func<Properties> callback)
            : base("com.oskell.oskellAnalytics.OskellThinkingSetSuperPropertiesListener")
        {
            Answer("getGameInfo", _ => ToJSONObject(callback()));
        }
    }
}
