namespace Tavrin.Engine;

/// <summary>
/// An event that content can wire up, such as a button's click. Bindings are settings and follow a clone;
/// listeners are added at run time and stay behind.
/// </summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    private THandler? bindings;
    [Transient] private THandler? listeners;

    public bool IsEmpty => bindings is null && listeners is null;

    /// <summary>The bindings, then the listeners.</summary>
    protected THandler? Handlers => (THandler?)Delegate.Combine(bindings, listeners);

    public void Bind(THandler handler) => bindings = (THandler)Delegate.Combine(bindings, handler);

    public bool IsBoundTo(THandler handler) => bindings?.GetInvocationList().Contains(handler) ?? false;

    public void AddListener(THandler handler) => listeners = (THandler)Delegate.Combine(listeners, handler);

    public void RemoveListener(THandler handler) => listeners = (THandler?)Delegate.Remove(listeners, handler);

    public void RemoveAllListeners() => listeners = null;
}

/// <inheritdoc/>
public class Signal : SignalBase<Action>
{
    public void Invoke() => Handlers?.Invoke();
}

/// <inheritdoc/>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value) => Handlers?.Invoke(value);
}
