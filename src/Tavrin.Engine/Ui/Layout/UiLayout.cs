namespace Tavrin.Engine;

/// <summary>Lays out what has changed, at the end of each step: first all widths, then all heights.</summary>
public static class UiLayout
{
    private static readonly List<UiRect> Dirty = [];
    private static bool rebuilding;

    static UiLayout() => World.OnReset(Dirty.Clear);

    /// <summary>Asks for a new layout of whatever depends on a rectangle.</summary>
    public static void MarkDirty(UiRect rect)
    {
        // A rebuild covers all below its root, so what it changes needs no second one.
        if (rebuilding || rect.Object is not { ActiveInHierarchy: true })
            return;

        UiRect root = RootOf(rect);
        if (root.IsLayoutQueued || (root.Get<LayoutGroup>() is null && root.Get<ContentFitter>() is null))
            return;

        root.IsLayoutQueued = true;
        Dirty.Add(root);
    }

    /// <summary>Does all pending work now.</summary>
    public static void Flush()
    {
        Canvas.FitAll();
        foreach (UiRect root in Dirty)
        {
            if (root.IsLayoutQueued && root.Object.ActiveInHierarchy)
                RebuildNow(root);
            root.IsLayoutQueued = false;
        }

        Dirty.Clear();
    }

    /// <summary>Brings the sizes and places in and round a rectangle up to date, live or not.</summary>
    public static void RebuildNow(UiRect rect)
    {
        rebuilding = true;
        try
        {
            UiRect root = RootOf(rect);
            Arrange(root, 0);
            Arrange(root, 1);
        }
        finally
        {
            rebuilding = false;
        }
    }

    /// <summary>What a rectangle asks for: its layout element's word, else its content's, else its own size.</summary>
    public static Extent Measure(UiRect rect, int axis)
    {
        Extent extent = rect.Get<IMeasurable>() is { } content and Component { Enabled: true }
            ? content.Measure(axis)
            : new Extent(rect.NaturalSize[axis], rect.NaturalSize[axis]);
        return rect.Get<LayoutElement>() is { Enabled: true } element ? element.Override(extent, axis) : extent;
    }

    private static UiRect RootOf(UiRect rect) =>
        rect.Parent is UiRect parent && parent.Get<LayoutGroup>() is { Enabled: true } ? RootOf(parent) : rect;

    private static void Arrange(UiRect rect, int axis)
    {
        rect.IsLayoutQueued = false;
        if (rect.Get<ContentFitter>() is { Enabled: true } fitter)
            fitter.Fit(axis);
        if (rect.Get<LayoutGroup>() is { Enabled: true } group)
            group.Arrange(axis);

        for (int i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is UiRect { Object.Active: true } child)
                Arrange(child, axis);
        }
    }
}
