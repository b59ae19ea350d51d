namespace Tavrin.Game;

/// <summary>
/// The game's one way to the platform's SDK. It is called on the main thread. The SDK answers its listeners on
/// threads of its own, and every answer comes back to the game through a queue.
/// </summary>
public sealed partial class OskellSDK : Component
{
    private const string EntryClass = "com.tavrin.oskell.sdk.OskellUtil";

    private static readonly Queue<CallBack> eventList = new();
    private static readonly Lock EventLock = new();
    private static BridgeObject? m_oskellSDK;

    static OskellSDK() => World.OnReset(() =>
    {
        (instance, m_oskellSDK, isAdInited) = (null, null, false);
        lock (EventLock)
            eventList.Clear();
    });

    /// <summary>A result that waits in the queue for the main thread.</summary>
    private interface CallBack
    {
        void Invoke();
    }

    /// <summary>The one created last; none in a world without a service object.</summary>
    public static OskellSDK? instance { get; private set; }

    private static BridgeObject Platform => m_oskellSDK ??= (BridgeObject)Bridge.CallStatic(EntryClass, "getInstance")!;

    /// <summary>Queues a callback for the main thread, from any thread.</summary>
    public static void SendEvent<T>(Action<T>? callback, T value)
    {
        if (callback is null)
            return;

        lock (EventLock)
            eventList.Enqueue(new CallBackInfo<T>(callback, value));
    }

    /// <summary>
    /// Runs the queued callbacks, and those that they queue. The lock is held throughout, so none may wait for a
    /// thread of the SDK. One that throws leaves the rest for the next step.
    /// </summary>
    public static void DispatchEvent()
    {
        lock (EventLock)
        {
            while (eventList.TryDequeue(out CallBack? next))
                next.Invoke();
        }
    }

    public void StarEvaluation(bool mode) => Platform.Call("oskellStarEvaluation", mode);

    public void Crash() => Platform.Call("crash");

    protected override void OnCreated() => instance = this;

    protected override void OnStarted() => InitAd();

    protected override void Update() => DispatchEvent();

    /// <summary>A callback with the result that it is to be called with.</summary>
    private sealed class CallBackInfo<T>(Action<T> callBack, T ret) : CallBack
    {
        public void Invoke() => callBack(ret);
    }

    /// <summary>A listener that tells its caller one result, however often the SDK answers it.</summary>
    private abstract class Listener<T>(string implements, Action<T>? first) : BridgeObject(implements)
    {
        public Action<T>? callback = first;

        protected void Report(T result) => SendEvent(Interlocked.Exchange(ref callback, null), result);
    }
}
