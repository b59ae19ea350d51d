namespace Tavrin.Content;

/// <summary>A card of the platform services, which is made for one question and goes with its answer.</summary>
public abstract class ServiceCard<TAnswer> : Component
{
    private Action<TAnswer>? closed;

    public void WhenClosed(Action<TAnswer> callback) => closed = callback;

    protected void Close(TAnswer answer)
    {
        (Action<TAnswer>? callback, closed) = (closed, null);
        Object.Destroy();
        callback?.Invoke(answer);
    }
}
