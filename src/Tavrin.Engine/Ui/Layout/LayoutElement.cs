namespace Tavrin.Engine;

/// <summary>Overrides what a widget asks of its layout. A preferred size without a minimum is a fixed size.</summary>
public sealed class LayoutElement : LayoutComponent
{
    /// <summary>The parent's layout leaves this child to its anchors.</summary>
    public bool IgnoreLayout { get; set => SetAndRelayout(ref field, value); }

    public float? MinWidth { get; set => SetAndRelayout(ref field, value); }

    public float? MinHeight { get; set => SetAndRelayout(ref field, value); }

    public float? PreferredWidth { get; set => SetAndRelayout(ref field, value); }

    public float? PreferredHeight { get; set => SetAndRelayout(ref field, value); }

    /// <summary>Caps the preferred size: a label wraps or shrinks there.</summary>
    public float? MaxWidth { get; set => SetAndRelayout(ref field, value); }

    public float? MaxHeight { get; set => SetAndRelayout(ref field, value); }

    public float FlexibleWidth { get; set => SetAndRelayout(ref field, value); }

    public float FlexibleHeight { get; set => SetAndRelayout(ref field, value); }

    internal Extent Override(Extent content, int axis)
    {
        (float? min, float? preferred, float? max, float flexible) = axis == 0
            ? (MinWidth, PreferredWidth, MaxWidth, FlexibleWidth)
            : (MinHeight, PreferredHeight, MaxHeight, FlexibleHeight);
        float wanted = MathF.Min(preferred ?? content.Preferred, max ?? float.MaxValue);

        // What takes the spare room also gives way when there is none.
        float least = min ?? preferred ?? (flexible > 0f ? 0f : MathF.Min(content.Min, wanted));
        return new Extent(least, MathF.Max(least, wanted), flexible);
    }
}
