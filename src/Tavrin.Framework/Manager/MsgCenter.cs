namespace Tavrin.Framework;

/// <summary>
/// A hub of messages keyed by an enum. Listeners run inside the sender's call, in ascending priority and newest first
/// among equals. A dispatch calls those that were registered when it began and have not been removed since.
/// </summary>
public class MsgCenter<T> : Manager<MsgCenter<T>>
    where T : struct, Enum
{
    private readonly Dictionary<T, Info> notifications = [];

    public delegate void EventListenerDelegate(T type, object[] args);

    /// <summary>Registers a listener; one that is registered already keeps its place and priority.</summary>
    public void Add(T type, EventListenerDelegate? listener, int priority = 0)
    {
        if (listener is null)
        {
            Log.Error("registerObserver: listener不能为空");
            return;
        }

        if (!notifications.TryGetValue(type, out Info? info))
            notifications[type] = info = new Info();
        info.Add(listener, priority);
    }

    public void Remove(T type, EventListenerDelegate? listener)
    {
        if (listener is null)
            Log.Error("removeObserver: listener不能为空");
        else if (notifications.TryGetValue(type, out Info? info))
            info.Remove(listener);
    }

    public void RemoveAll()
    {
        foreach (Info info in notifications.Values)
            info.Clear();
    }

    /// <exception cref="InvalidOperationException">A listener failed; those after it were not called.</exception>
    public void SendMsg(T type, params object[] argumentst)
    {
        if (!notifications.TryGetValue(type, out Info? info))
            return;

        try
        {
            info.Dispatch(type, argumentst);
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException(
                $"Error dispatching event{type}: {exception.Message} {exception.StackTrace}", exception);
        }
    }

    /// <summary>One listener of a message, with its place in the order; once removed it is not called, even by a send under way.</summary>
    private sealed class Registration(EventListenerDelegate listener, int priority)
    {
        public EventListenerDelegate Listener { get; } = listener;

        public int Priority { get; } = priority;

        public bool IsRemoved { get; set; }
    }

    /// <summary>The listeners of one key, in calling order.</summary>
    private sealed class Info
    {
        private readonly List<Registration> funcs = [];

        // Dispatches walk this copy, so listeners can come and go meanwhile. It is made anew only after a change.
        private Registration[]? snapshot;

        public void Add(EventListenerDelegate listener, int priority)
        {
            if (IndexOf(listener) >= 0)
                return;

            int place = 0;
            while (place < funcs.Count && funcs[place].Priority < priority)
                place++;
            funcs.Insert(place, new Registration(listener, priority));
            snapshot = null;
        }

        public void Remove(EventListenerDelegate listener)
        {
            if (IndexOf(listener) is >= 0 and int index)
                RemoveAt(index);
        }

        public void Clear()
        {
            while (funcs.Count > 0)
                RemoveAt(funcs.Count - 1);
        }

        public void Dispatch(T type, object[] args)
        {
            foreach (Registration registration in snapshot ??= [.. funcs])
            {
                if (!registration.IsRemoved)
                    registration.Listener(type, args);
            }
        }

        private void RemoveAt(int index)
        {
            funcs[index].IsRemoved = true;
            funcs.RemoveAt(index);
            snapshot = null;
        }

        private int IndexOf(EventListenerDelegate listener)
        {
            int index = funcs.Count - 1;
            while (index >= 0 && funcs[index].Listener != listener)
                index--;
            return index;
        }
    }
}
