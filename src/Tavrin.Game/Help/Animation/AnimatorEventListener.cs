namespace Tavrin.Game;

/// <summary>Turns the clip events of the animator on its object into a code event and into things to wait for.</summary>
public sealed class AnimatorEventListener : Component, IAnimationEventReceiver
{
    // Weak, since a routine that is stopped never takes its wait back.
    private readonly List<WeakReference<Info>> list = [];

    [field: Transient]
    public event Action<string>? OnAnimationEvent;

    public void OnEvent(string name)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].TryGetTarget(out Info? wait) && wait.eventName != name)
                continue;

            wait?.finish = true;
            list.RemoveAt(i);
        }

        OnAnimationEvent?.Invoke(name);
    }

    /// <summary>For a routine to yield. An event that came before the call does not count.</summary>
    public Info WaitEvent(string eventName, float timeout = float.PositiveInfinity)
    {
        var wait = new Info(eventName, timeout);
        list.Add(new WeakReference<Info>(wait));
        return wait;
    }

    /// <summary>A wait that ends with an event, or when its seconds run out.</summary>
    public sealed class Info(string eventName, float timeout) : IEnumerator
    {
        private readonly float timeout = timeout;
        private float t = timeout;

        public string eventName { get; } = eventName;

        public bool finish { get; set; }

        public string Current => eventName;

        object? IEnumerator.Current => null;

        public bool MoveNext() => (t -= Time.Delta) > 0f && !finish;

        public void Reset() => (finish, t) = (false, timeout);
    }
}
