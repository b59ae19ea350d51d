/*
 * Adds up its children's extents along the main axis and takes the largest across it. Arranging an
 * axis measures it first, which refills the extents that both ways of arranging read by index, so
 * they must match the items one for one.
 */
namespace Tavrin.Engine;

/// <summary>Puts children one after another. Short of room, they give way in proportion, down to their minimum.</summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly List<Extent> extents = [];

    public float Spacing { get; set => SetAndRelayout(ref field, value); }

    /// <summary>Every child fills the line's breadth: the height of a row, the width of a column.</summary>
    public bool Stretch { get; set => SetAndRelayout(ref field, value); }

    private protected abstract int MainAxis { get; }

    private protected override Extent MeasureItems(List<UiRect> items, int axis)
    {
        bool along = axis == MainAxis;
        // Gaps count in both the minimum and the preferred size, so they do not shrink with the
        // children.
        float gaps = along ? Spacing * Math.Max(items.Count - 1, 0) : 0f;
        var total = new Extent(gaps, gaps);
        extents.Clear();
        foreach (UiRect item in items)
        {
            Extent one = UiLayout.Measure(item, axis);
            extents.Add(one);
            total = along
                ? new Extent(total.Min + one.Min, total.Preferred + one.Preferred, total.Flexible + one.Flexible)
                : new Extent(MathF.Max(total.Min, one.Min), MathF.Max(total.Preferred, one.Preferred));
        }

        return total;
    }

    private protected override void ArrangeItems(List<UiRect> items, int axis)
    {
        Extent total = MeasureItems(items, axis);
        if (axis == MainAxis)
            ArrangeAlong(items, axis, total);
        else
            ArrangeAcross(items, axis);
    }

    private void ArrangeAlong(List<UiRect> items, int axis, Extent total)
    {
        float room = Room(axis);
        // All children go the same part of the way from minimum to preferred. One of 50 to 100 and
        // one of 100 to 200, without gaps in a room of 225, go half way: 75 and 150.
        float granted = MathX.InverseLerp(total.Min, total.Preferred, room);
        // Room beyond the preferred sizes is shared by weight: 100 to spare at weights 1 and 3
        // gives 25 and 75. Without weights it stays free, and the alignment decides where the line
        // sits in it.
        float spare = total.Flexible > 0f ? MathF.Max(room - total.Preferred, 0f) : 0f;
        float position = StartOf(axis, MathX.Lerp(total.Min, total.Preferred, granted) + spare);
        for (int i = 0; i < items.Count; i++)
        {
            (float min, float preferred, float flexible) = extents[i];
            float size = MathX.Lerp(min, preferred, granted) + (spare > 0f ? spare * flexible / total.Flexible : 0f);
            items[i].Drive(axis, position, size);
            position += size + Spacing;
        }
    }

    private void ArrangeAcross(List<UiRect> items, int axis)
    {
        float room = Room(axis);
        for (int i = 0; i < items.Count; i++)
        {
            float size = Stretch ? room : extents[i].Within(room);
            items[i].Drive(axis, StartOf(axis, size), size);
        }
    }
}
