namespace Tavrin.Desktop;

/// <summary>Decides who answers the game's requests. Only the command line can send them off the machine.</summary>
internal static class ServerChoice
{
    /// <param name="setup">A world whose requests are answered in the process.</param>
    /// <param name="url">The value of --server; none leaves them there, whatever the settings say.</param>
    public static WorldSetup WithServer(this WorldSetup setup, string? url)
    {
        var settings = new Dictionary<string, string>(setup.Settings, StringComparer.OrdinalIgnoreCase);
        settings.Remove(ServerSettings.UrlName);
        if (url is null)
            return setup with { Settings = settings };

        if (Http.ParseUrl(url) is not { Query: "", Fragment: "" } address)
            throw new StartupException($"--server needs a base address such as http://host:8080, not '{url}'.");

        settings[ServerSettings.UrlName] = address.AbsoluteUri;
        return setup with { Settings = settings, Transport = new NetworkTransport() };
    }
}
