namespace Tavrin.Engine;

/// <summary>HTTP requests for routines to wait on. They never throw: a failure is the call's error.</summary>
public static class Http
{
    private static IHttpTransport transport = new OfflineTransport();

    static Http() => World.OnReset(() => Use(new OfflineTransport()));

    public static HttpCall Get(string url, float timeoutSeconds) => Send(url, null, timeoutSeconds);

    /// <summary>Posts a form. It is copied, so the caller may reuse it at once.</summary>
    public static HttpCall Post(string url, IReadOnlyDictionary<string, string> form, float timeoutSeconds) =>
        Send(url, form.ToDictionary(), timeoutSeconds);

    /// <summary>The text as an absolute http or https address; none when it is anything else.</summary>
    public static Uri? ParseUrl(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? url) && url.Scheme is "http" or "https" ? url : null;

    internal static void Use(IHttpTransport source) => transport = source;

    private static HttpCall Send(string address, Dictionary<string, string>? form, float timeoutSeconds)
    {
        var timeout = TimeSpan.FromSeconds(timeoutSeconds);
        return new HttpCall(Begin, timeout);

        Task<HttpReply> Begin(CancellationToken cancellation) => ParseUrl(address) is { } url
            ? transport.Send(new HttpRequest(url, form, timeout), cancellation)
            : throw new UriFormatException($"'{address}' is not an http or https address.");
    }
}
