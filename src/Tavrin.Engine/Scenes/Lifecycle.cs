/*
 * Carries components from their first enabling to their destruction. Component.Sync calls Enlist
 * and Delist as a component goes live or stops, which fills the start queue and the two step
 * lists. Update and LateUpdate empty the start queue before they run their list. Doom only queues;
 * DestroyDoomed does the removal.
 */
using System.Reflection;

namespace Tavrin.Engine;

/// <summary>Starts, updates and destroys components in a stable order.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> Overrides = [];
    private static readonly Queue<Component> Unstarted = new();
    private static readonly Queue<object> Doomed = new();
    private static readonly StepList<Component> Updates =
        new(static c => ref c.UpdateSlot, static c => Component.RunUpdate(c));
    private static readonly StepList<Component> LateUpdates =
        new(static c => ref c.LateUpdateSlot, static c => Component.RunLateUpdate(c));

    static Lifecycle() => World.OnReset(() =>
    {
        Unstarted.Clear();
        Doomed.Clear();
        Updates.Clear();
        LateUpdates.Clear();
    });

    public static void Enlist(Component component)
    {
        // Switched off and on again before its start, a component is queued twice; StartOnce
        // ignores the second entry.
        if (!component.IsStarted)
            Unstarted.Enqueue(component);

        Type type = component.GetType();
        // Reflection runs once per type, and a hook left unoverridden costs nothing per step.
        if (!Overrides.TryGetValue(type, out var overrides))
            Overrides[type] = overrides = (IsOverridden(type, nameof(Update)), IsOverridden(type, nameof(LateUpdate)));
        if (overrides.Update)
            Updates.Add(component);
        if (overrides.LateUpdate)
            LateUpdates.Add(component);
    }

    public static void Delist(Component component)
    {
        Updates.Remove(component);
        LateUpdates.Remove(component);
    }

    public static void Update()
    {
        StartNewcomers();
        Updates.Run();
    }

    public static void LateUpdate()
    {
        // Starts what the updates enabled, so its first LateUpdate can come in the same step.
        StartNewcomers();
        LateUpdates.Run();
    }

    public static void Pause(bool paused)
    {
        foreach (Component component in Scenes.FindAll<Component>())
        {
            // The list also holds disabled components on active objects, and an earlier hook may
            // have disabled a later one.
            if (component.IsActiveAndEnabled)
                component.Pause(paused);
        }
    }

    public static void Doom(object objectOrComponent) => Doomed.Enqueue(objectOrComponent);

    public static void DestroyDoomed()
    {
        // Last words may doom more objects; the loop takes those too.
        while (Doomed.TryDequeue(out object? doomed))
        {
            if (doomed is Component component)
                component.Object.RemoveNow(component);
            else
                SceneObject.DestroyNow([(SceneObject)doomed]);
        }
    }

    private static void StartNewcomers()
    {
        // OnStarted may enable others, which start in this same loop. One disabled meanwhile is
        // dropped, and Enlist queues it again later.
        while (Unstarted.TryDequeue(out Component? component))
            component.StartOnce();
    }

    private static bool IsOverridden(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
