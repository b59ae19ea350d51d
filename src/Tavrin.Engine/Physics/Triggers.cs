/*
 * Each step goes through the watched triggers in the order they were added, gathers the colliders
 * now inside into one shared scratch list, and compares it with that trigger's remembered
 * occupants. The difference becomes enter, stay and exit calls on the components of the trigger's
 * object. A world reset forgets the occupants without sending exits.
 */
namespace Tavrin.Engine;

/// <summary>Compares, once a step, what is in each trigger with what was, and tells the listeners.</summary>
internal static class Triggers
{
    private static readonly OrderedDictionary<Collider, List<Collider>> Occupants = [];
    private static readonly List<Collider> Present = [];

    static Triggers() => World.OnReset(() =>
    {
        Occupants.Clear();
        Present.Clear();
    });

    /// <summary>
    /// Watching a trigger again keeps its occupants, so they get no second enter.
    /// </summary>
    public static void Watch(Collider trigger)
    {
        if (!Occupants.ContainsKey(trigger))
            Occupants.Add(trigger, []);
    }

    public static void Step()
    {
        for (int i = 0; i < Occupants.Count; i++)
        {
            (Collider trigger, List<Collider> inside) = Occupants.GetAt(i);
            Present.Clear();
            // A trigger that is off leaves Present empty, so the report below sends an exit to
            // each occupant. Its entry is dropped, and must be watched anew; stepping the index
            // back keeps the next trigger from being skipped.
            if (trigger is { IsActiveAndEnabled: true, IsTrigger: true })
                FindPresent(trigger);
            else
                Occupants.RemoveAt(i--);
            Report(trigger, inside);
        }
    }

    private static void FindPresent(Collider trigger)
    {
        // Most triggers only mark out a zone or take taps.
        if (trigger.Get<ITriggerListener>() is null || !trigger.HasVolume)
            return;

        foreach (Collider other in BroadPhase.Query(trigger.Bounds, trigger.TriggerMask))
        {
            if (!other.IsTrigger && !other.Transform.IsWithin(trigger.Transform) && trigger.Touches(other))
                Present.Add(other);
        }
    }

    private static void Report(Collider trigger, List<Collider> inside)
    {
        // Arrivals come first, so that a door does not close between one vehicle and the next.
        foreach (Collider other in Present)
        {
            if (inside.Contains(other))
            {
                Tell(trigger, other, static (listener, other) => listener.OnTriggerStay(other));
                continue;
            }

            // The list is changed before the listeners are told, here and at the exit, so it is
            // already up to date while they run.
            inside.Add(other);
            Tell(trigger, other, static (listener, other) => listener.OnTriggerEnter(other));
        }

        for (int i = 0; i < inside.Count; i++)
        {
            Collider other = inside[i];
            if (Present.Contains(other))
                continue;

            inside.RemoveAt(i--);
            Tell(trigger, other, static (listener, other) => listener.OnTriggerExit(other));
        }
    }

    private static void Tell(Collider trigger, Collider other, Action<ITriggerListener, Collider> message)
    {
        IReadOnlyList<Component> components = trigger.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            try
            {
                // Checked just before each call, because an earlier listener may have destroyed
                // this component. An exception is logged and the remaining listeners still hear
                // the message.
                if (components[i] is ITriggerListener listener and Component { IsDestroyed: false })
                    message(listener, other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
