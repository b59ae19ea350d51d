using System.Reflection;

namespace Tavrin.Engine;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. It is created when its object first becomes active,
/// then enabled, then started before its first update. What a hook throws is logged and the step goes on.
/// Public fields and publicly settable auto-properties are its settings, which clones copy.
/// </summary>
public abstract class Component : ISceneNode
{
    [Setting] private bool enabled = true;
    private bool created;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>True from <see cref="OnEnabled"/> until <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; internal set; }

    internal bool IsStarted { get; private set; }

    // Where the component stands in the engine's per-step lists.
    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;

    /// <summary>The fields that hold the settings of a kind of component.</summary>
    public static IReadOnlyList<FieldInfo> SettingsOf(Type type) => ClonePlan.Of(type).Copied;

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetInChildren<T>(includeInactive);

    public T? GetInParent<T>()
        where T : class => Object.GetInParent<T>();

    /// <summary>Runs a routine's first stretch now and the rest in later steps, until the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => RoutineRunner.Start(steps, this);

    public void StopAllRoutines() => Object.StopRoutines(this);

    /// <summary>Calls back after a delay, unless the object is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Delay());

        IEnumerator Delay()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Removes this component alone, at the end of the step.</summary>
    public void DestroyComponent() => Lifecycle.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Object?.Path}";

    /// <summary>Once, when the object first becomes active, even if the component is not enabled.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStarted()
    {
    }

    /// <summary>Every step, in the order in which components were enabled.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Every step, after all updates, routines, animation and physics.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>The game was suspended (true) or goes on (false).</summary>
    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, and only if the component was created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Runs the hooks that are due. Any of them may change the state again, so each step asks anew.</summary>
    internal void Sync()
    {
        if (Object is null || IsDestroyed)
            return;

        if (!created && Object.ActiveInHierarchy)
        {
            created = true;
            Call(static self => self.OnCreated());
        }

        bool live = enabled && Object.ActiveInHierarchy;
        if (live == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = live;
        if (live)
        {
            Lifecycle.Enlist(this);
            Call(static self => self.OnEnabled());
        }
        else
        {
            Lifecycle.Delist(this);
            Call(static self => self.OnDisabled());
        }
    }

    internal static void RunUpdate(Component component) => component.Update();

    internal static void RunLateUpdate(Component component) => component.LateUpdate();

    internal void Pause(bool paused) => Call(self => self.OnPause(paused));

    internal void StartOnce()
    {
        if (IsStarted || !IsActiveAndEnabled)
            return;

        IsStarted = true;
        Call(static self => self.OnStarted());
    }

    internal void SayLastWords()
    {
        if (created && !IsDestroyed)
            Call(static self => self.OnDestroyed());
    }

    private void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
