/*
 * Picks the children that take part and leaves measuring and placing them, one axis at a time, to
 * the derived layout. Measure adds the padding to the content's size, while Room and StartOf allow
 * for it when arranging, so derived layouts reckon with bare content sizes.
 */
namespace Tavrin.Engine;

/// <summary>Sizes and places its active children.</summary>
public abstract class LayoutGroup : LayoutComponent, IMeasurable
{
    private readonly List<UiRect> items = [];

    public Padding Padding { get; set => SetAndRelayout(ref field, value); }

    public Alignment Alignment { get; set => SetAndRelayout(ref field, value); } = Alignment.Center;

    public Extent Measure(int axis)
    {
        // The content's flexible weight is dropped here: a group takes a share of spare room only
        // through a LayoutElement of its own.
        Extent content = MeasureItems(CollectItems(), axis);
        return new Extent(content.Min + Padding.Total(axis), content.Preferred + Padding.Total(axis));
    }

    internal static bool Places(UiRect child) =>
        child.Object.Active && child.Get<LayoutElement>() is not { Enabled: true, IgnoreLayout: true };

    internal void Arrange(int axis) => ArrangeItems(CollectItems(), axis);

    private protected abstract Extent MeasureItems(List<UiRect> items, int axis);

    private protected abstract void ArrangeItems(List<UiRect> items, int axis);

    /// <summary>The size inside the padding.</summary>
    private protected float Room(int axis) => UiRect.Size[axis] - Padding.Total(axis);

    /// <summary>Where aligned content of a size begins, from the left or the top edge.</summary>
    private protected float StartOf(int axis, float size) =>
        Padding.Before(axis) + (Room(axis) - size) * Alignment.Share(axis);

    /// <summary>
    /// Refills the same list on each call, so a result holds only until the next one.
    /// </summary>
    private List<UiRect> CollectItems()
    {
        items.Clear();
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is UiRect child && Places(child))
                items.Add(child);
        }

        return items;
    }
}
