using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tavrin.Services;

/// <summary>Analytics, as a line of JSON for each event in two files that take turns.</summary>
internal sealed class EventLog(SdkRun run, IStorage storage)
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private BridgeObject? commonProperties;
    private bool isFailing;

    public void Serve(BridgeObject sdk) => sdk
        .On("superPropertiesListener", args => commonProperties = (BridgeObject)args[0]!)
        .On("track", args => Write((string)args[0]!, ((BridgeMap)args[1]!).Entries))
        .On("trackLoginEvent", _ => Record("sdk_login"))
        .On("trackAdRevenue", args => Record("ad_revenue", ("revenue", args[0]), ("network", args[1]), ("unit", args[2])))
        .On("setUserProperties", args =>
            Record("user_properties", ("operation", args[0]), ("values", ((BridgeMap)args[1]!).Entries)))

        // Every event is also sent these two ways, for other back ends. Only a revenue is news.
        .On("firebaseAnalytics", _ => { })
        .On("trackCustomEvent", args =>
        {
            if (args is [string token, double revenue])
                Record(token, ("revenue", revenue));
        });

    public void Record(string name, params (string Name, object? Value)[] properties) =>
        Write(name, properties.ToDictionary());

    private void Write(string name, IReadOnlyDictionary<string, object?> properties)
    {
        (DateTime time, BridgeObject? provider) = (Clock.UtcNow, commonProperties);
        run.Work(Append, Complain);

        void Append()
        {
            var common = (provider is null ? null : run.Tell(provider, "getGameInfo") as BridgeMap)?.Entries;
            string line = JsonSerializer.Serialize(new { time, name, properties, common }, Readable);
            if (storage.Append(SdkFiles.Events, line + '\n') >= SdkFiles.EventBytes)
                storage.Move(SdkFiles.Events, SdkFiles.OlderEvents);
            isFailing = false;
        }
    }

    // Not an error, since that would be reported here and fail in its turn.
    private void Complain(string reason)
    {
        if (!isFailing)
            Log.Warning($"Analytics are being dropped: {reason}");
        isFailing = true;
    }
}
