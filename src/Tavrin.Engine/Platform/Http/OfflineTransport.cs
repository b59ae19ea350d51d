namespace Tavrin.Engine;

/// <summary>The transport of a world with no network: every request fails.</summary>
public sealed class OfflineTransport : IHttpTransport
{
    public Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation) =>
        Task.FromException<HttpReply>(new HttpRequestException($"Cannot connect to {request.Url.Host}."));
}
