namespace Tavrin.Engine;

/// <summary>Where the version and time services are, and what their clients have agreed with them.</summary>
public static class ServerSettings
{
    public const string UrlName = "server";
    public const string KeyName = "key";
    public const string ChannelName = "channel";

    // A reserved name that no host has: only a transport that answers in the process can serve it.
    private const string LocalUrl = "http://services.tavrin.invalid";

    // No secret: it only ever scrambles what stays in the process. A real server comes with a key of its own.
    private const string LocalKey = "localserver";
    private const string DefaultChannel = "tavrin";

    /// <summary>Whether a server was given; without one only the process answers.</summary>
    public static bool IsGiven => App.Setting(UrlName) is { Length: > 0 };

    /// <summary>The server's address, with no trailing slash.</summary>
    public static string Url => Read(UrlName, LocalUrl).TrimEnd('/');

    /// <summary>What requests and replies are scrambled with. It is never empty.</summary>
    public static string Key => Read(KeyName, LocalKey);

    /// <summary>The way this copy of the game was distributed.</summary>
    public static string Channel => Read(ChannelName, DefaultChannel);

    private static string Read(string name, string fallback) =>
        App.Setting(name) is { Length: > 0 } value ? value : fallback;
}
