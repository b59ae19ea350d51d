namespace Tavrin.Engine;

/// <summary>Real HTTP.</summary>
public sealed class NetworkTransport : IHttpTransport
{
    /// <summary>A longer reply fails, so that no server can exhaust the game's memory.</summary>
    public const int MaxReplyBytes = 1 << 20;

    // A redirect is not followed: the game talks to the server it was given and to no other.
    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        MaxResponseContentBufferSize = MaxReplyBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    // On the pool from the start: finding the system's proxy can block, and the step must not.
    public Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation) =>
        Task.Run(() => Transfer(request, cancellation), cancellation);

    private static async Task<HttpReply> Transfer(HttpRequest request, CancellationToken cancellation)
    {
        // The transfer has to end even when the routine that waited for it is gone.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limit.CancelAfter(request.Timeout);

        using HttpResponseMessage response = request.Form is null
            ? await Client.GetAsync(request.Url, limit.Token)
            : await Client.PostAsync(request.Url, new FormUrlEncodedContent(request.Form), limit.Token);
        return new HttpReply(await response.Content.ReadAsStringAsync(limit.Token), (int)response.StatusCode);
    }
}
