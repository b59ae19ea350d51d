namespace Tavrin.Engine;

/// <summary>Lays its children over one another. It is as large as the largest, and flexible ones fill it.</summary>
public sealed class StackLayout : LayoutGroup
{
    private protected override Extent MeasureItems(List<UiRect> items, int axis)
    {
        Extent largest = default;
        foreach (UiRect item in items)
        {
            Extent one = UiLayout.Measure(item, axis);
            largest = new Extent(MathF.Max(largest.Min, one.Min), MathF.Max(largest.Preferred, one.Preferred));
        }

        return largest;
    }

    private protected override void ArrangeItems(List<UiRect> items, int axis)
    {
        foreach (UiRect item in items)
        {
            float size = UiLayout.Measure(item, axis).Within(Room(axis));
            item.Drive(axis, StartOf(axis, size), size);
        }
    }
}
