using System.Runtime.InteropServices;

namespace Tavrin.Engine;

public sealed partial class SceneObject
{
    // A stack of the objects whose hooks are due. Hooks may switch other objects, which then use the part above.
    private static readonly List<SceneObject> Changed = [];

    private List<Routine>? routines;
    private bool dying;

    /// <summary>Flags every tree first and runs the hooks after, so that a hook sees the whole change.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        int first = Changed.Count;
        foreach (SceneObject tree in trees)
            tree.FlagActivity(tree.Transform.Parent?.Object.ActiveInHierarchy ?? tree.RootOf is not null);

        for (int i = first, end = Changed.Count; i < end; i++)
        {
            SceneObject changed = Changed[i];
            if (!changed.ActiveInHierarchy)
                changed.StopRoutines(null);
            for (int c = 0; c < changed.components.Count; c++)
                changed.components[c].Sync();
        }

        CollectionsMarshal.SetCount(Changed, first);
    }

    /// <summary>Disables all, then tells all, and only then counts them as gone: last words may use each other.</summary>
    internal static void DestroyNow(SceneObject[] trees)
    {
        List<Component> parts = [];
        foreach (SceneObject tree in trees)
            tree.dying = true;
        RefreshActivity(trees);
        foreach (SceneObject tree in trees)
            tree.Collect(parts, includeInactive: true);

        foreach (Component part in parts)
            part.SayLastWords();
        foreach (Component part in parts)
            part.IsDestroyed = part.Object.IsDestroyed = true;
        foreach (SceneObject tree in trees)
            tree.Transform.Detach();
    }

    internal void RefreshActivity() => RefreshActivity([this]);

    internal void RemoveNow(Component component)
    {
        component.Enabled = false;
        StopRoutines(component);
        component.SayLastWords();
        component.IsDestroyed = true;
        components.Remove(component);
    }

    internal void Adopt(Routine routine) => (routines ??= []).Add(routine);

    internal void Release(Routine routine) => routines?.Remove(routine);

    /// <summary>Stops the routines of one component, or of all.</summary>
    internal void StopRoutines(Component? owner)
    {
        if (routines is not { Count: > 0 })
            return;

        foreach (Routine routine in routines.ToArray())
        {
            if (owner is null || routine.Owner == owner)
                routine.Stop();
        }
    }

    private void FlagActivity(bool parentIsLive)
    {
        bool live = parentIsLive && active && !dying;
        if (live == ActiveInHierarchy)
            return;

        ActiveInHierarchy = live;
        Changed.Add(this);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.FlagActivity(live);
    }
}
