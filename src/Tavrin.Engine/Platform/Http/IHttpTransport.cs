namespace Tavrin.Engine;

/// <summary>Carries requests to a server. One that returns finished tasks keeps a run repeatable.</summary>
public interface IHttpTransport
{
    /// <summary>Gives the reply whatever its status, and throws when there is none.</summary>
    Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation);
}
