using System.Globalization;

namespace Tavrin.Game;

/// <summary>The client of the version service, which tells whether this build is current.</summary>
public sealed partial class Net : Component
{
    private const string VersionPath = "/version";
    private const string DataField = "data";
    private const float TimeoutSeconds = 10f;
    private const int PartWeight = 1000;
    private const int LeastVersionParts = 3;

    /// <inheritdoc cref="ServerSettings.Url"/>
    public string m_url = ServerSettings.Url;

    /// <inheritdoc cref="ServerSettings.Key"/>
    public string m_key = ServerSettings.Key;

    /// <inheritdoc cref="ServerSettings.Channel"/>
    public string m_channel = ServerSettings.Channel;

    private readonly Dictionary<string, string> m_formFields = [];

    static Net() => World.OnReset(() => instance = null);

    public static Net? instance { get; private set; }

    public string Channel => m_channel;

    public string url => m_url;

    public static string GetPlatform() =>
        OperatingSystem.IsAndroid() ? "Android" : OperatingSystem.IsIOS() ? "iOS" : App.Platform;

    /// <summary>A dotted version as one number that sorts as versions do: "1.2" is 1,002,000.</summary>
    public static long ToVersion(string version)
    {
        string[] parts = version.Split('.', StringSplitOptions.RemoveEmptyEntries);
        long number = 0;
        for (int i = 0; i < Math.Max(parts.Length, LeastVersionParts); i++)
            number = number * PartWeight + (i < parts.Length ? long.Parse(parts[i], CultureInfo.InvariantCulture) : 0);
        return number;
    }

    /// <summary>Yield the task, then read its result: the reply, or none after any failure.</summary>
    public Task<VersionResponse> Check()
    {
        var request = new CheckVersion { version = App.Version, channel = m_channel, platform = GetPlatform() };
        return new(WebRequest<CheckVersion, VersionResponse>(m_url + VersionPath, request));
    }

    /// <summary>Exchanges scrambled records. Run it in a <see cref="Task{T}"/>, which takes the reply from it.</summary>
    public IEnumerator WebRequest<T1, T2>(string url, T1 info)
        where T1 : class
        where T2 : class => Exchange(url, Encode(info), Decode<T2>);

    /// <summary>Exchanges texts as they are. Run it in a <see cref="Task{T}"/> of text.</summary>
    public IEnumerator WebRequest(string url, string msg) => Exchange(url, msg, body => body);

    protected override void OnCreated() => instance = this;

    private IEnumerator Exchange(string address, string data, Func<string, object?> read)
    {
        HttpCall call = data.Length == 0 ? Http.Get(address, TimeoutSeconds) : Post(address, data);
        yield return call;

        if (call.Error is not null)
            Log.Error(call.Error);
        else if (read(call.Body) is { } reply)
            yield return reply;
    }

    private HttpCall Post(string address, string data)
    {
        m_formFields.Clear();
        m_formFields[DataField] = data;
        return Http.Post(address, m_formFields, TimeoutSeconds);
    }
}
