namespace Tavrin.Engine;

/// <summary>
/// The transform of a widget: a rectangle tied to its parent's by two anchors, each a fraction of the parent from its
/// bottom left. Where the anchors are apart, the rectangle stretches with the parent.
/// </summary>
public sealed partial class UiRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Vector2 DefaultSize = new(100f);

    [Setting] private Vector2 anchorMin = Middle;
    [Setting] private Vector2 anchorMax = Middle;
    [Setting] private Vector2 pivot = Middle;
    [Setting] private Vector2 anchoredPosition;
    [Setting] private Vector2 sizeDelta = DefaultSize;
    [Setting] private Vector2 naturalSize = DefaultSize;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The point that is placed, turned about and scaled from, as a fraction of the rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            if (anchoredPosition == value)
                return;

            anchoredPosition = value;
            Invalidate();
        }
    }

    /// <summary>The size beyond the span of the anchors; simply the size where they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            naturalSize = value;
            Reshape(ref sizeDelta, value);
        }
    }

    /// <summary>The bottom left corner's offset from the lower anchor. Setting it leaves the other corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor. Setting it leaves the other corner.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The actual size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => sizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, base.LocalPosition.Z);
        set
        {
            AnchoredPosition = value.XY() - AnchorPoint;
            base.LocalPosition = new Vector3(0f, 0f, value.Z);
        }
    }

    /// <summary>The size last given by hand. Layout measures this, so that what it stretched can shrink again.</summary>
    internal Vector2 NaturalSize => Vector2.Max(naturalSize, Vector2.Zero);

    internal bool IsLayoutQueued { get; set; }

    private Vector2 AnchorSpan =>
        anchorMin != anchorMax && Parent is UiRect parent ? parent.Size * (anchorMax - anchorMin) : Vector2.Zero;

    private Vector2 AnchorPoint => Parent is UiRect parent
        ? parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot - parent.pivot)
        : Vector2.Zero;

    /// <summary>Makes a loose object on the UI layer, as the last child of a parent if one is given.</summary>
    public static UiRect Create(string name, Transform? parent = null)
    {
        var rect = new UiRect();
        _ = new SceneObject(name, rect) { Layer = LayerMask.UiLayer };
        rect.SetParent(parent, keepWorld: false);
        return rect;
    }

    public void SetAnchors(Vector2 min, Vector2 max) => (AnchorMin, AnchorMax) = (min, max);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>Covers the parent, less a margin on every side.</summary>
    public UiRect Stretch(float margin = 0f)
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin), new Vector2(-margin));
        return this;
    }

    /// <summary>Sizes one axis for a layout or a canvas, leaving the natural size as it is.</summary>
    internal void DriveSize(int axis, float size) =>
        Reshape(ref sizeDelta, sizeDelta.WithElement(axis, size - AnchorSpan[axis]));

    /// <summary>Places one axis for a layout, counting from the parent's left or top edge.</summary>
    internal void Drive(int axis, float start, float size)
    {
        // The axis's number is also its anchor: 0 is the left edge and 1 the top.
        SetAnchors(anchorMin.WithElement(axis, axis), anchorMax.WithElement(axis, axis));
        DriveSize(axis, size);
        float position = axis == 0 ? start + size * pivot.X : -start - size * (1f - pivot.Y);
        AnchoredPosition = anchoredPosition.WithElement(axis, position);
    }

    protected internal override void OnChildrenChanged()
    {
        if (Object.ActiveInHierarchy && Get<LayoutGroup>() is not null)
            UiLayout.MarkDirty(this);
    }

    protected override void OnParentChanged() => OnReshaped();

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        OnReshaped();
    }

    private void OnReshaped()
    {
        Invalidate();
        UiLayout.MarkDirty(this);
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is UiRect child && child.anchorMin != child.anchorMax)
                child.OnReshaped();
        }
    }
}
