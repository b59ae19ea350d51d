namespace Tavrin.Content;

public static partial class Modifiers
{
    extension<T>(T widget)
        where T : ISceneNode
    {
        public T Sized(float side) => widget.Sized(side, side);

        public T Sized(float width, float height) => widget.Width(width).Height(height);

        public T Width(float width)
        {
            (ElementOf(widget).PreferredWidth, ElementOf(widget).FlexibleWidth) = (width, 0f);
            RectOf(widget).SizeDelta = RectOf(widget).SizeDelta with { X = width };
            return widget;
        }

        public T Height(float height)
        {
            (ElementOf(widget).PreferredHeight, ElementOf(widget).FlexibleHeight) = (height, 0f);
            RectOf(widget).SizeDelta = RectOf(widget).SizeDelta with { Y = height };
            return widget;
        }

        public T MinWidth(float width) => widget.With(_ => ElementOf(widget).MinWidth = width);

        public T MinHeight(float height) => widget.With(_ => ElementOf(widget).MinHeight = height);

        /// <summary>Text wraps or shrinks rather than grow wider.</summary>
        public T MaxWidth(float width) => widget.With(_ => ElementOf(widget).MaxWidth = width);

        /// <summary>Takes the spare width, shared by weight with its siblings, and gives way when there is none.</summary>
        public T Grow(float weight = 1f) => widget.With(_ => ElementOf(widget).FlexibleWidth = weight);

        public T GrowTall(float weight = 1f) => widget.With(_ => ElementOf(widget).FlexibleHeight = weight);

        /// <summary>Leaves the layout and sits inside a corner or an edge of its parent, moved right by x and up by y.</summary>
        public T Pinned(Alignment place, float x = 0f, float y = 0f)
        {
            UiRect rect = RectOf(widget);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(place.Share(0), 1f - place.Share(1));
            rect.AnchoredPosition = new Vector2(x, y);
            ElementOf(widget).IgnoreLayout = true;
            ContentFitter fitter = Ensure<ContentFitter>(widget);
            fitter.FitWidth = fitter.FitHeight = true;
            return widget;
        }

        /// <summary>Leaves the layout and spans its parent's width at the top, the middle or the bottom.</summary>
        public T Docked(Alignment edge, float y = 0f)
        {
            UiRect rect = RectOf(widget.Pinned(edge, 0f, y));
            rect.SetAnchors(rect.AnchorMin with { X = 0f }, rect.AnchorMax with { X = 1f });
            rect.SizeDelta = rect.SizeDelta with { X = 0f };
            Ensure<ContentFitter>(widget).FitWidth = false;
            return widget;
        }

        /// <summary>Leaves the layout and covers its parent, less a margin.</summary>
        public T Covering(float margin = 0f)
        {
            RectOf(widget).Stretch(margin);
            ElementOf(widget).IgnoreLayout = true;
            return widget;
        }

        public T Padded(float all) => widget.Padded(new Padding(all));

        public T Padded(Padding padding) => widget.With(_ => widget.Object.Require<LayoutGroup>().Padding = padding);

        public T Spaced(float gap) => widget.With(_ => widget.Object.Require<LineLayout>().Spacing = gap);

        /// <summary>Where a label's text or a container's children stand in it.</summary>
        public T Aligned(Alignment alignment)
        {
            if (widget.Object.Get<Label>() is { } label)
                label.Alignment = alignment;
            else
                widget.Object.Require<LayoutGroup>().Alignment = alignment;
            return widget;
        }
    }

    private static UiRect RectOf(ISceneNode widget) => (UiRect)widget.Object.Transform;

    private static LayoutElement ElementOf(ISceneNode widget) => Ensure<LayoutElement>(widget);
}
