namespace Tavrin.Engine;

// Items stand in lines that follow each other along the scrolling axis. A line is taken to be as long as the first
// template until its items have been seen. Places count right and down from the content's top left corner.
public abstract partial class RecyclingView
{
    private readonly Dictionary<int, float> lineSizes = [];
    private (Vector2 Offset, Vector2 ViewSize)? filledFor;
    private bool filling;

    /// <summary>The gap between items, across and down.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>The gap before the first line and after the last.</summary>
    public float Margin { get; set; }

    protected abstract int PerLine { get; }

    private int Along => Scroll.Vertical ? 1 : 0;

    private int LineCount => (Count + PerLine - 1) / PerLine;

    /// <summary>Jumps so that an item's line is the first in view, or as near to it as the end allows.</summary>
    public void MoveTo(int index)
    {
        Scroll.ScrollTo(new Vector2(LineStart(Math.Clamp(index / PerLine, 0, LineCount)) - Margin));
        Fill();
    }

    protected override void LateUpdate()
    {
        if (filledFor != (Scroll.Offset, Scroll.Viewport.Rect.Size))
            Fill();
    }

    private float LineSize(int line) =>
        lineSizes.TryGetValue(line, out float size) ? size : ((UiRect)Templates[0].Transform).Rect.Size[Along];

    private float LineStart(int line)
    {
        float start = Margin;
        for (int i = 0; i < line; i++)
            start += LineSize(i) + Spacing[Along];
        return start;
    }

    private void Fill()
    {
        filledFor = null;
        if (filling || !IsInitialized)
            return;

        // Items wait until the view is live, so that their hooks have run when the callback gets them.
        FitContent();
        if (!IsActiveAndEnabled)
            return;

        filling = true;
        filledFor = (Scroll.Offset, Scroll.Viewport.Rect.Size);
        try
        {
            FillLines(Scroll.Offset[Along], Scroll.Offset[Along] + Scroll.Viewport.Rect.Size[Along]);
            FitContent();
        }
        finally
        {
            filling = false;
            foreach (SceneObject item in spare)
                item.Active = false;
        }
    }

    private void FillLines(float from, float to)
    {
        bool InView(int line, float start) => start <= to && start + LineSize(line) >= from;

        foreach (int index in shown.Keys)
        {
            if (!InView(index / PerLine, LineStart(index / PerLine)))
                Release(index);
        }

        float start = Margin;
        for (int line = 0; line < LineCount && start <= to; line++)
        {
            for (int place = 0; place < PerLine && line * PerLine + place < Count && InView(line, start); place++)
            {
                if (Obtain(line * PerLine + place) is not { } item)
                    continue;

                Place(item, start, place);
                lineSizes[line] = item.Rect.Size[Along];
            }

            start += LineSize(line) + Spacing[Along];
        }
    }

    // A line is centred across the content. A list's item that is anchored to stretch across it keeps doing so.
    private void Place(UiRect item, float start, int place)
    {
        int across = 1 - Along;
        Vector2 size = item.Rect.Size;
        float stretch = PerLine == 1 && item.AnchorMin[across] != item.AnchorMax[across] ? 0.5f : 0f;
        float edge = Scroll.Vertical ? 1f : 0f;
        item.AnchorMin = new Vector2(0.5f - stretch).WithElement(Along, edge);
        item.AnchorMax = new Vector2(0.5f + stretch).WithElement(Along, edge);
        item.SizeDelta = stretch > 0f ? item.SizeDelta.WithElement(Along, size[Along]) : size;

        Vector2 middle = new Vector2((place - (PerLine - 1) / 2f) * (size[across] + Spacing[across]))
            .WithElement(Along, start + size[Along] / 2f);
        item.AnchoredPosition = new Vector2(middle.X, -middle.Y) + (item.Pivot - new Vector2(0.5f)) * item.SizeDelta;
    }

    // The content hangs from the view's start and stretches across it, so that growing does not move it.
    private void FitContent()
    {
        UiRect content = Scroll.Content;
        content.Pivot = Vector2.UnitY;
        content.AnchorMin = Scroll.Vertical ? Vector2.UnitY : Vector2.Zero;
        content.AnchorMax = Scroll.Vertical ? Vector2.One : Vector2.UnitY;
        float length = Count == 0 ? 0f : LineStart(LineCount) - Spacing[Along] + Margin;
        content.SizeDelta = Vector2.Zero.WithElement(Along, length);
    }
}
