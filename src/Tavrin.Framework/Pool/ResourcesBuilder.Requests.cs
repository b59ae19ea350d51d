namespace Tavrin.Framework;

public sealed partial class ResourcesBuilder
{
    /// <summary>The seconds of each step that may go into serving queued requests.</summary>
    public float time = 0.1f;

    private readonly LinkedList<RequestInfo> requestCall = [];
    private readonly Dictionary<uint, LinkedListNode<RequestInfo>> seek = [];
    private uint unique;

    /// <summary>Queues a <see cref="Take"/>, whose answer the callback gets when there is time for it.</summary>
    /// <returns>The id to cancel the request by.</returns>
    public uint GetRequest(string path, Action<SceneObject?, object[]> callback, params object[] args)
    {
        unique++;
        seek[unique] = requestCall.AddLast(new RequestInfo(callback, path, args, unique));
        return unique;
    }

    public void CanceRequest(uint id)
    {
        if (seek.Remove(id, out LinkedListNode<RequestInfo>? place))
            requestCall.Remove(place);
    }

    protected override void Update()
    {
        TimeSpan start = Clock.Monotonic;
        while (requestCall.First is { Value: var request } && (Clock.Monotonic - start).TotalSeconds < time)
        {
            CanceRequest(request.id);
            request.callback(Take(request.path), request.args);
        }
    }

    /// <summary>A request for a clone that waits to be served, and the callback that takes it.</summary>
    private readonly record struct RequestInfo(
        Action<SceneObject?, object[]> callback, string path, object[] args, uint id);
}
