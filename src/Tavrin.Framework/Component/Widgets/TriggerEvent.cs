namespace Tavrin.Framework;

/// <summary>Raises signals at the points of its life, and one after a delay, for content to bind to.</summary>
public class TriggerEvent : Component
{
    public Signal onAwake = new();
    public Signal onEnable = new();
    public Signal onStart = new();
    public Signal onDiable = new();
    public Signal onDestroy = new();
    public Signal onDelayed = new();

    private Routine? delay;

    /// <summary>Raises <see cref="onDelayed"/> after so many seconds, in place of any delay that is pending.</summary>
    public void DoDelayed(float delayed)
    {
        delay?.Stop();
        delay = After(delayed, onDelayed.Invoke);
    }

    protected override void OnCreated() => onAwake.Invoke();

    protected override void OnEnabled() => onEnable.Invoke();

    protected override void OnStarted() => onStart.Invoke();

    protected override void OnDisabled()
    {
        delay?.Stop();
        onDiable.Invoke();
    }

    protected override void OnDestroyed() => onDestroy.Invoke();
}
