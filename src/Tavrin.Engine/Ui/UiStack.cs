/*
 * Flattens canvas trees into one list by a depth-first walk, in which a parent comes before its
 * children and so lies beneath them. Each node hands its children a copy of its context, so
 * changes reach descendants but not siblings. Both collecting methods refill the same list and
 * return a span over it, which ends the previous result.
 */
using System.Runtime.InteropServices;

namespace Tavrin.Engine;

/// <summary>The graphics that a camera shows, from the bottom up. Drawing and hit-testing share it, so they agree.</summary>
internal sealed class UiStack
{
    private readonly List<Entry> entries = [];
    private UiView view;

    /// <summary>Valid until the next call.</summary>
    public ReadOnlySpan<Entry> Collect(Camera? camera)
    {
        entries.Clear();
        view = new UiView(camera);
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            Canvas canvas = Canvas.All[i];
            if (!canvas.IsRoot || canvas.ViewCamera != camera)
                continue;

            // Canvases outside world space get the least depth, so at equal orders they lie above
            // world canvases.
            float depth = canvas.Space == CanvasSpace.World && camera is not null
                ? camera.WorldToScreen(canvas.Transform.Position).Z
                : float.MinValue;
            Walk(canvas.Transform, new Context(canvas.SortingOrder, depth));
        }

        // The depths are swapped between the sides to sort them downwards: at equal orders, depth
        // 10 comes before depth 4, which ends on top. Sequence settles ties, since List.Sort is
        // not stable.
        entries.Sort(static (a, b) =>
            (a.Context.Order, b.Context.Depth, a.Sequence).CompareTo((b.Context.Order, a.Context.Depth, b.Sequence)));
        return CollectionsMarshal.AsSpan(entries);
    }

    /// <summary>The graphics of one subtree, in the order of the tree, as though nothing above it hid or dimmed them.</summary>
    public ReadOnlySpan<Entry> CollectUnder(Transform root, Camera? camera)
    {
        entries.Clear();
        view = new UiView(camera);
        // Left unsorted, so a canvas that overrides sorting keeps its place in the tree here.
        Walk(root, new Context(0, float.MinValue));
        return CollectionsMarshal.AsSpan(entries);
    }

    private void Walk(Transform node, Context context)
    {
        Graphic? graphic = null;
        bool clips = false;
        IReadOnlyList<Component> components = node.Object.Components;
        for (int i = 1; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Drops the whole subtree, as the return comes before anything is added.
                case Canvas { Enabled: false }:
                    return;
                case Canvas { OverrideSorting: true } canvas:
                    // A canvas with its own order escapes the clip from above but keeps the
                    // inherited alpha, hits and greying.
                    context = context with { Order = canvas.SortingOrder, Clip = null };
                    break;
                case CanvasGroup { Enabled: true } group:
                    context = context.Within(group);
                    break;
                case RectClip { Enabled: true }:
                    clips = true;
                    break;
                case Graphic { Enabled: true, Culled: false } shown:
                    graphic = shown;
                    break;
            }
        }

        if (graphic is not null)
            entries.Add(new Entry(graphic, context, entries.Count));

        // Comes after the node's own graphic is added, so a clip cuts only descendants. Nested
        // clips intersect, and the cast requires the node to be a UiRect.
        if (clips)
        {
            Rect box = ((UiRect)node).ScreenRectIn(view);
            context = context with { Clip = context.Clip?.Intersect(box) ?? box };
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Object.ActiveInHierarchy)
                Walk(node.Children[i], context);
        }
    }

    public readonly record struct Entry(Graphic Graphic, Context Context, int Sequence);

    /// <summary>What a graphic inherits from the objects above it. Of equal orders, the lesser depth lies on top.</summary>
    public readonly record struct Context(
        int Order, float Depth, Rect? Clip = null, float Alpha = 1f, bool TakesHits = true, bool Greyed = false)
    {
        /// <summary>
        /// Alphas multiply, so 0.5 inside 0.5 gives 0.25; once an outer group stops hits or greys,
        /// an inner one cannot undo it.
        /// </summary>
        public Context Within(CanvasGroup group) => this with
        {
            Alpha = Alpha * group.Alpha,
            TakesHits = TakesHits && group.BlocksHits,
            Greyed = Greyed || group.Greyed,
        };
    }
}
